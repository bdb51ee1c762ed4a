namespace StackFusion.Game.Chests.Skins;

/// <summary>The parts of the skin screen that <see cref="SkinManager"/> fills and shows.</summary>
public sealed record SkinPages(
    Window CubeSelecter,
    Node CardParent,
    Window SkinsPage,
    Node SkinPageSpawnZone,
    Window SavePage,
    IReadOnlyList<Label> ProfitTexts);

public sealed partial class SkinManager
{
    public void ShowSkinsPage(int level)
    {
        _pages.SkinPageSpawnZone.DestroyChildren();
        _pages.SkinPageSpawnZone.Containing(
            skins.Where(skin => skin.idSkin == level).Select(skin => SkinsScreen.SkinCard(this, skin)));
        _pages.SkinsPage.Title.Localize("Skins_Cube", CubeArt.CaptionOf(level));
        _pages.SkinsPage.Show();
    }

    /// <summary>Ends the editing: asks about unsaved changes, or closes the screen when there are none.</summary>
    public void CheckChanges()
    {
        _pages.SavePage.SetActive(HasUnsavedChanges);
        if (!HasUnsavedChanges)
        {
            // A skin that was taken off and put on again is no change, but its key has to be stored again.
            CancelChanges();
            _pages.SkinsPage.Hide();
            _pages.CubeSelecter.Hide();
        }
    }

    private void CreateDefaultSkinPage() => _pages.CardParent.Containing(
        Enumerable.Range(1, countCube).Select(level => SkinsScreen.LevelCard(this, level)));

    private void SetCurrentProfitText()
    {
        foreach (var label in _pages.ProfitTexts)
        {
            label.Text = $"{GetProfit()} PEB";
        }
    }
}
