/*
 * Builds the panel for a won round and hands its live parts to the round and the UI. The round
 * gets the text for the coins won, a factory for flying coins and the place to put them; the UI
 * gets the stars and two of the buttons' nodes. Stars are built hidden inside visible sockets,
 * each with its own delay, so they can pop in one after another. Offer and Bar are left empty for
 * other code to fill.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Stars and coins above the dancing winner, and the ways on below.</summary>
public sealed class WinScreen
{
    const float FirstStarSeconds = 0.35f;
    const float SecondsBetweenStars = 0.3f;
    const float CoinSpread = 440;
    const float ButtonsY = 160;

    /// <summary>
    /// The order sets both the delay of each star and its place in ui.winStars: left, middle,
    /// right.
    /// </summary>
    static readonly (float X, float Y, float Size, float Tilt)[] Stars =
        [(-240, -225, 220, 16), (0, -170, 280, 0), (240, -225, 220, -16)];

    internal WinScreen(PelmoraScreens screens)
    {
        var (round, ui) = (screens.Round, screens.Ui);
        var panel = screens.AddScreen(Panel.Complete);
        panel.Add(new Image { Sprite = ScreenParts.Vignette }).Alpha = 0.85f;
        // A box without size, so everything in it is placed from one point 110 below the top edge.
        var top = panel.AddBox("Honours", 0, 0).Pinned(Anchor.Top, 0, -110);
        top.AddRays(1100, Sun.WithAlpha(0.75f)).At(0, -240);
        // Moved to be the first child, so that it is drawn behind the stars and buttons.
        panel.AddConfetti().SetSiblingIndex(0);
        top.AddRibbon("You win!", Violet).At(0, -385).Stamps();
        for (int i = 0; i < Stars.Length; i++) ui.winStars.Add(AddStar(top, i));
        panel.AddPurse(round).Pinned(Anchor.TopRight, -295, -70);

        top.AddCounter("Winnings", Icons.Coin, out var coins, 340, 108).At(14, -560).PopsIn(0.2f);
        round.levelCoins = coins;
        // The method itself is passed, not a coin, so each call builds a new one.
        round.coinParticle = FlyingCoin;
        round.coinParticleParent = panel.AddBox("FlyingCoins", 0, 0).At(0, -160).Require<UiRect>();

        Bar = panel.AddBox("Bar", 900, 130).Pinned(Anchor.Bottom, 0, 760);
        Offer = panel.AddBox("Offer", 900, 380).Pinned(Anchor.Bottom, 0, 490);
        ui.winNext = panel.AddButton("Next", Leaf, Icons.Skip, 500, 180).Pinned(Anchor.Bottom, 0, ButtonsY)
            .Keyed(Key.Enter).Clicks(round.NextLevel).PopsIn(0.3f).Image.Gleams().Node;
        ui.restartNext = panel.AddTile("PlayAgain", "Again", Icons.Restart, Sky).Pinned(Anchor.Bottom, 380, ButtonsY)
            .Clicks(round.PlayAgain).PopsIn(0.4f).Node;
        panel.AddTile("Home", "Home", Icons.Home, Coral).Pinned(Anchor.Bottom, -380, ButtonsY).Clicks(round.GoHome).PopsIn(0.4f);
    }

    /// <summary>Room above the buttons for an offer.</summary>
    public Node Offer { get; }

    /// <summary>Room above that for a progress bar.</summary>
    public Node Bar { get; }

    static Node AddStar(Node parent, int index)
    {
        var (x, y, size, tilt) = Stars[index];
        // The three stars come at 0.35, 0.65 and 0.95 seconds.
        float delay = FirstStarSeconds + index * SecondsBetweenStars;
        var socket = parent.AddIcon(Icons.StarEmpty, size).Named("Socket").At(x, y).Tilted(tilt).PopsIn().Node;
        // The sound gets the same delay as the pop, so the two stay together. As a child of the
        // socket, the star takes on its place and tilt.
        var star = socket.AddBox("Star", size, size).PopsIn(delay).Hidden().With(new StarsSoundPlay { delay = delay });
        star.AddIcon(Icons.Star, size * 1.04f).Gleams(2 + index * 0.2f);
        star.AddIcon(Icons.Sparkle, size * 0.3f).At(size * 0.3f, size * 0.27f).Pulses(0.3f, 0.5f + index * 0.1f);
        return star;
    }

    /// <summary>
    /// Coins scatter up to 440 sideways but only 220 up or down from their parent. They ignore the
    /// pointer, so they cannot block the buttons beneath them.
    /// </summary>
    static Node FlyingCoin() => new Node("Coin").Sized(104, 104).With(new Image { Sprite = Icons.Coin, TakesPointer = false })
        .At(Rng.Range(-CoinSpread, CoinSpread), Rng.Range(-CoinSpread, CoinSpread) / 2).Spins(Rng.Range(0.6f, 1.2f));
}
