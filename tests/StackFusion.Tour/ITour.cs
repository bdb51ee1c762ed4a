namespace StackFusion.Tour;

/// <summary>
/// A walk through one feature's screens. A class called <c>ShopTour</c> is found by itself, runs as "shop" and saves
/// its pictures as <c>shop-NAME.png</c>.
/// </summary>
internal interface ITour
{
    /// <param name="game">A new player on a new backend; the game has not been launched yet.</param>
    void Walk(TourGame game);
}
