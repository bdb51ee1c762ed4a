/*
 * Builds the contest window from two alternative bodies, the description and the board, and gives
 * both to Panel, which chooses between them. Inside the board, LeadearBoard fills the rows, the
 * player's own row and the notice, while Refresher runs the refresh button and its waiting text
 * and calls back into the board.
 */
using StackFusion.Game.Scenes;

namespace StackFusion.Game.Events.Leaderboard;

/// <summary>Lays out the contest's screen: its description, and the board that takes its place.</summary>
public static class ContestScreen
{
    public static Window Build(MainScene scene, Window referrals)
    {
        var (start, ok) = (Ui.PrimaryButton("Contest_Join"), Ui.SecondaryButton("Common_Ok").Named("Contest_Ok"));
        var description = Description(start).Hidden();
        var board = Board(scene, Ui.PrimaryButton("Contest_Invite").Does(referrals.Show), ok).Hidden();
        var window = Ui.Screen("Contest_Title", description, board);
        // The button is part of the board, which the window contains, so its action can be set
        // only once the window exists.
        ok.Does(window.Hide);

        // Panel gets the same start button that the description shows, and handles its clicks.
        return window.With(new Panel(scene.Backend, scene.Hub, description, board, start));
    }

    private static Column Description(Button start) => Ui.Column(Space.Medium,
        Ui.Spotlight(Ui.Icon("Trophy", 220), 400).Fill(),
        Ui.Title("Contest_Headline"),
        Ui.Card(
            Rule("Gift", "Contest_RuleShare"),
            Rule("Referral", "Contest_RulePoints"),
            Rule("MedalGold", "Contest_RuleRank")),
        start).Fill();

    private static Row Rule(string icon, string key) =>
        Ui.Row(Space.Medium, Ui.Icon(icon, 48), Ui.Paragraph(key).Left()).Pad(0, Space.Tight);

    private static Column Board(MainScene scene, Button invite, Button ok)
    {
        var rows = Ui.Column(Space.Tight);
        // The player's own row is placed outside the scrolled rows, so it stays in view, and its
        // name is set into the Contest_You text.
        var own = new Position(Surfaces.Outlined(Palette.Raised, Palette.Accent), "Contest_You");
        var notice = new BoardNotice();
        var (refresh, wait) = (Ui.GlyphButton("Refresh"), Ui.Small().Hidden());
        var board = new LeadearBoard(scene.Backend, scene.Hub, own, rows, notice);

        return Ui.Column(
                Ui.Card(Ui.Row(Space.Medium,
                    Ui.Spotlight(Ui.Icon("Trophy", 76), 120),
                    Ui.Column(0, Ui.Title("Contest_Top").Left(), Ui.Hint("Contest_RulePoints").Left()),
                    Ui.Column(Space.Tight, refresh, wait).Wide(64))),
                Ui.Stack(Ui.Scroll(rows), notice.Root).Fill(),
                own.Node,
                Ui.Row(ok.Wide(140), invite).Apart(top: Space.Small))
            .Fill().With(board, new Refresher(wait, board, refresh));
    }
}
