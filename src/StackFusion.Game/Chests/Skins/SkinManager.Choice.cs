using StackFusion.Protocol;

namespace StackFusion.Game.Chests.Skins;

// Putting a skin on lives in memory until it is saved; taking one off is stored at once, and undone by cancelling.
public sealed partial class SkinManager
{
    private readonly Dictionary<string, bool> skinActivateCopy = [];
    private readonly Dictionary<string, int> skinCopy = [];
    private int _saves;

    private bool HasUnsavedChanges => skinActivateCopy.Any(entry => GetSkin(entry.Key).isActivated != entry.Value);

    public SkinData? GetActiveSkin(int level) => Active.FirstOrDefault(skin => skin.idSkin == level);

    public void SetActive(string skinId, bool active)
    {
        Find(skinId)?.isActivated = active;
        Changed.Raise();
    }

    /// <summary>Shows a card's check mark exactly when its skin is the one that the level wears.</summary>
    public void CheckActivity(int level, string skinId, Node checkMark) =>
        checkMark.SetActive(GetActiveSkin(level)?.nameSkin == skinId);

    public void DeactivateSkins(int level)
    {
        GetActiveSkin(level)?.isActivated = false;
        Prefs.SetInt(SkinKeys.Cube(level), 0);
        Store();
    }

    /// <summary>Takes the snapshot that <see cref="CancelChanges"/> goes back to.</summary>
    public void SaveCopy()
    {
        ForgetCopy();
        foreach (var skin in skins)
        {
            if (IsStored(skin))
            {
                skin.isActivated = true;
                skinCopy[SkinKeys.Cube(skin.idSkin)] = (int)skin.collection;
            }

            skinActivateCopy[skin.nameSkin] = skin.isActivated;
        }

        Changed.Raise();
    }

    public void SaveChanges()
    {
        foreach (var skin in Active)
        {
            Prefs.SetInt(SkinKeys.Cube(skin.idSkin), (int)skin.collection);
        }

        ForgetCopy();
        Store();
        SaveJsonInPlayFab();
    }

    public void CancelChanges()
    {
        foreach (var (skinId, active) in skinActivateCopy)
        {
            GetSkin(skinId).isActivated = active;
        }

        foreach (var (key, collection) in skinCopy)
        {
            Prefs.SetInt(key, collection);
        }

        ForgetCopy();
        Store();
    }

    /// <summary>Drops a skin that is leaving the player, unless another copy of it stays.</summary>
    public void DeactivateSkinByName(string skinId)
    {
        if (Find(skinId) is { amount: < 2 } skin)
        {
            Disown(skin);
            SaveChanges();
        }
    }

    // Until the backend confirms the choice, it would pay for other skins than the table shows; so the choice is
    // marked unsent, and sent again with the next inventory answer, in this scene or the next.
    public void SaveJsonInPlayFab()
    {
        var attempt = ++_saves;
        Prefs.SetInt(SkinKeys.Unsent, 1);
        Prefs.Save();
        _hub.SendJsonSkins(
            BackendJson.Write(new PlayerSkins([.. Active.Select(skin => new Cube(skin.nameSkin))])),
            () =>
            {
                if (attempt == _saves)
                {
                    Prefs.SetInt(SkinKeys.Unsent, 0);
                    Prefs.Save();
                }
            });
    }

    private static bool IsStored(SkinData skin) => Prefs.GetInt(SkinKeys.Cube(skin.idSkin)) == (int)skin.collection;

    /// <summary>Takes a skin off beyond cancelling, and tells whether it was worn.</summary>
    private bool Disown(SkinData skin)
    {
        var wasWorn = skin.isActivated;
        skin.isActivated = false;
        Prefs.SetInt(skin.nameSkin, 0);
        if (IsStored(skin))
        {
            Prefs.SetInt(SkinKeys.Cube(skin.idSkin), 0);
        }

        if (skinActivateCopy.GetValueOrDefault(skin.nameSkin))
        {
            skinActivateCopy[skin.nameSkin] = false;
            skinCopy.Remove(SkinKeys.Cube(skin.idSkin));
        }

        return wasWorn;
    }

    private void ForgetCopy()
    {
        skinActivateCopy.Clear();
        skinCopy.Clear();
    }
}
