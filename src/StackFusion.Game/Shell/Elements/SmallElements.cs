namespace StackFusion.Game.Shell.Elements;

/// <summary>Locks a button for a moment, so that an impatient player does not repeat its action.</summary>
public sealed class ButtonLocker : Component
{
    private const float LockSeconds = 3;

    public void LockButton(Button button)
    {
        button.Interactable = false;
        InvokeInRealTime(() => button.Interactable = true, LockSeconds);
    }
}

/// <summary>Puts a scroll list back at its top whenever it is shown.</summary>
public sealed class VerticalScrollViewReset(ScrollView _list) : Component
{
    protected override void OnEnable() => _list.VerticalPosition = 1;
}

/// <summary>Translates a title whenever it is shown; a key without a translation leaves it as it is.</summary>
public sealed class TitleInstaller(Label _textField, string _nameText) : Component
{
    protected override void OnEnable()
    {
        if (Loc.Find(_nameText) is not null)
        {
            _textField.Localize(_nameText);
        }
    }
}

/// <summary>The scene switch for buttons.</summary>
public static class LoadScene
{
    public static void LoadSceneName(string name) => Stage.Current.Scenes.Load(name);
}
