/*
 * Builds the canvas of a playing ad from the poster of the promoted title. Scenery goes in first,
 * then the hero's stage, the pitch, and the ad mark, reward counter and close button over them.
 * The stage and the pitch are left unplaced, and the close button hidden, because the AdControls
 * attached at the end steers all three from the playback. Drift components carry the props and
 * hills.
 */
using Murvilla.Sdk;

namespace Murvilla.Content;

/// <summary>An ad that fills the screen: the hero in passing scenery, the pitch, and the network's own controls.</summary>
static class FullScreenAd
{
    const int PropCount = 7;
    const int HillCount = 7;
    const int StarCount = 5;
    const float JingleVolume = 0.6f;

    public static Node Build(AdPlayback playback)
    {
        var poster = Posters.Of(playback.Title);
        var canvas = Widgets.Canvas("FullScreenAd", AdLayers.FullScreenAd);
        AddScenery(canvas.AddBackdrop("Scenery", poster.Sky, poster.Horizon), poster);

        var stage = canvas.AddBox("Stage", 0f, 0f);
        stage.AddRays(1150f, Color.White.WithAlpha(0.6f));
        // The entrance plays on a box of its own and the poster's movement on the hero inside it,
        // so the two do not drive the same node.
        poster.Act(stage.AddBox("Entrance", 0f, 0f).PopsIn().AddImage("Hero", poster.Hero, 640f, 640f).Node);

        var pitch = AddPitch(canvas, poster, playback.Click);
        canvas.AddAdMark().Pinned(Anchor.TopLeft, 100f, -84f);
        var status = canvas.AddCounter("Reward", Icons.Gift, out var statusText, 460f).Pinned(Anchor.TopRight, -400f, -84f);
        // Only a rewarded ad shows the counter, though AdControls writes its text for the other
        // formats too.
        status.Active = playback.Format == AdFormat.Rewarded;
        var close = canvas.AddIconButton("CloseAd", Icons.Close, Palette.Coral, round: true)
            .Pinned(Anchor.TopRight, -92f, -84f).Keyed(Key.Escape).OnClick(playback.Close).PopsIn().Hidden();

        canvas.Add(new AudioSource { Clip = Music.AdJingle, Loop = true, Volume = JingleVolume, PlayOnEnable = true });
        return canvas.With(
            new AdControls { Playback = playback, Stage = stage, Pitch = pitch, CloseButton = close.Node, Status = statusText });
    }

    /// <summary>The small plate that says that something is an ad.</summary>
    public static Node AddAdMark(this Node parent, float height = 76f)
    {
        // Everything scales with the height: the default 76 gives a plate 121.6 wide.
        var mark = parent.AddPlate("AdMark", height * 1.6f, height, Palette.Sun, height * 0.3f).Node;
        mark.AddText("Ad", height * 0.58f, height * 1.4f).At(0f, height * 0.05f);
        return mark;
    }

    static void AddScenery(Node scenery, Poster poster)
    {
        for (int i = 0; i < PropCount; i++)
        {
            // The remainder is taken before the sum, so sizes run 110, 163, 116, 169, 122, 175,
            // 128: varied, yet the same in each ad.
            float size = 110f + i * 53 % 100;
            // 3 and 7 share no factor, so the seven props get seven different heights, from -0.45
            // to 0.75. Another PropCount changes that range, and a multiple of 3 repeats heights.
            float height = i * 3 % PropCount * 0.2f - 0.45f;
            var lane = scenery.AddBox("Prop", 0f, 0f);
            // Larger props pass faster, as if nearer: size 110 moves at about 0.69 of the poster's
            // speed. The cast keeps the division from giving 0 for each prop. The drift sits on
            // the lane because it sets the position, leaving the icon inside free to sway.
            lane.Add(new Drift { Speed = poster.Speed * size / 160f, Progress = (float)i / PropCount, Height = height });
            lane.AddIcon(poster.Prop, size).Tinted(Color.White.WithAlpha(0.8f)).Sways(14f, 0.7f + i * 0.1f);
        }
        // The paler, slower row is added before the nearer one. Heights below -1 put the hills'
        // centres under the canvas's lower edge, so only their tops show.
        AddHills(scenery, poster.Ground.Lighter(0.35f), poster.Speed * 0.4f, height: -1.1f);
        AddHills(scenery, poster.Ground, poster.Speed, height: -1.24f);
    }

    static void AddHills(Node scenery, Color color, float speed, float height)
    {
        for (int i = 0; i < HillCount; i++)
        {
            scenery.AddImage("Hill", Skins.Flat(400f), 800f, 620f + i % 3 * 70f).Tinted(color).Node
                .Add(new Drift { Speed = speed, Progress = (float)i / HillCount, Height = height });
        }
    }

    static Node AddPitch(Node canvas, Poster poster, Action install)
    {
        var pitch = canvas.AddBox("Pitch", 0f, 0f);
        pitch.AddHeading(poster.Name, 136f, 900f).At(0f, 220f).Sways(2f).PopsIn(0.1f);
        var card = pitch.AddPlate("Blurb", 860f, 230f).Node.At(0f, 5f).PopsIn(0.2f);
        card.AddText(poster.Slogan, 50f, 800f).At(0f, 52f);
        // StarCount / 2 is a whole-number division: 5 gives 2, so the stars stand at -184, -92, 0,
        // 92 and 184. An even count would sit off centre.
        for (int i = 0; i < StarCount; i++)
            card.AddIcon(Icons.Star, 84f).At((i - StarCount / 2) * 92f, -36f).PopsIn(0.4f + i * 0.1f);
        pitch.AddBox("Offer", 0f, 0f).At(0f, -230f).PopsIn(0.3f)
            .AddButton("Install", Palette.Leaf, Icons.Gamepad, 560f, 156f).OnClick(install).Pulses().Image.Gleams(1.6f);
        return pitch;
    }
}
