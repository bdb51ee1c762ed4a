using StackFusion.Game.Backend.Account;
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Shell.Analytics;
using StackFusion.Game.Shell.Messages;

namespace StackFusion.Game.Scenes;

/// <summary>What every scene has: its layers from back to front, and the shell's services.</summary>
public class SceneFrame
{
    private readonly Node _services = new Node().Named("Services");

    public SceneFrame(BackendClient backend, GameSettings settings)
    {
        (Backend, Settings) = (backend, settings);
        var dialog = UIMessageDialog.Build();
        var loading = LoadingPanel.BuildPanel();
        var messages = AddService(new MessageManager(dialog));
        AddService(new LoadingPanel(loading, messages));
        AddService(new Analytic());
        Root = Ui.Stack(_services, Base, Windows, loading, Sheets, Reconnect.Node, SessionEnded.Node, dialog.Node);
    }

    public BackendClient Backend { get; }

    public GameSettings Settings { get; }

    public Widget Root { get; }

    /// <summary>What is seen while no window is open.</summary>
    public Widget Base { get; } = new Widget().Fill();

    /// <summary>Screens and dialogs; the one opened last is on top.</summary>
    public Widget Windows { get; } = new Widget().Fill();

    /// <summary>Stand-ins for other apps, like the store and adverts: over windows and the loading overlay.</summary>
    public Widget Sheets { get; } = new Widget().Fill();

    public ReconnectPopUp Reconnect { get; } = ReconnectPopUp.Build();

    public SessionEndedPopUp SessionEnded { get; } = SessionEndedPopUp.Build();

    /// <summary>Puts a component on an object that stays active. Services start in order, before any widget.</summary>
    public T AddService<T>(T service)
        where T : Component => _services.Add(new Node().Named($"{service}")).Attach(service);
}
