/*
 * Builds the leaderboard from two parts: a podium, modelled in metres and drawn live into a
 * texture, and a clipped list of rows. Build hands the podium's places, characters and labels to
 * the UIController, winner first. AddList makes the player's row and two pools of rivals, gives
 * them to FakeScoreManager, and wraps that in the LeaderboardPopup which Build stores in the
 * UIController. Rows start without text; rivals also start without a flag.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>Three characters on a podium, over the list in which the player climbs.</summary>
static class LeaderboardScreen
{
    /// <summary>
    /// Sets the height of the rows, the height of the clipped window and the step given to
    /// LeaderboardPopup, which have to agree.
    /// </summary>
    const float RowPitch = 128;
    const float RowWidth = 930;
    const float PodiumY = 380;
    /// <summary>
    /// Width and height keep the 4 to 3 shape of the texture, or the podium would look stretched.
    /// </summary>
    const float PodiumWidth = 1060;
    const float PodiumHeight = 795;

    /// <summary>Canvas units to a metre on the podium.</summary>
    const float Magnification = 182;

    const float BlockWidth = 1.75f;
    const float ButtonY = -850;

    /// <summary>The places, the winner's first: how far to the right each stands, in blocks, and how high.</summary>
    static readonly (int Across, float Height, Color Color)[] Places = [(0, 1.35f, Sun), (-1, 1.05f, Steel), (1, 0.8f, Wood)];

    /// <summary>
    /// Shared by every build of the screen, as are the meshes and state machines below.
    /// </summary>
    static readonly Texture Picture = Texture.Target(880, 660);
    static readonly StateMachine Cheer = StateMachine.Of(Exhibits.Cheer);
    static readonly StateMachine Stand = StateMachine.Of(ActorClips.Idle);

    /// <summary>
    /// Across counts to the right as seen in the picture, which is towards negative X, hence the
    /// minus here and in AddPodium. The cap's top is exactly at the place's height: for the winner
    /// it reaches from 1.19 to 1.35, over a body from -0.3 to 1.25.
    /// </summary>
    static readonly Mesh Blocks = Places.Aggregate(new MeshBuilder(), (m, place) => m
        .Group((-place.Across * BlockWidth, 0, 0), 0, block => block
            .Box(place.Color, (0, place.Height / 2 - 0.2f, 0), (BlockWidth - 0.1f, place.Height + 0.2f, 1.3f), 0.06f)
            .Box(Cream, (0, place.Height - 0.08f, 0), (BlockWidth, 0.16f, 1.45f), 0.06f))).ToMesh();

    public static void Build(PelmoraScreens screens)
    {
        var ui = screens.Ui;
        var panel = screens.AddScreen(Panel.LeaderBoard);
        panel.AddNightSky(PodiumY + 100);
        panel.AddHeading("Leaderboard", 96, 720).Pinned(Anchor.Top, 0, -88).PopsIn();
        AddPodium(panel, ui);
        ui.leaderboardPopup = AddList(panel.AddPanel("List", 1010, 720, Widgets.Well, 56).At(0, -375));

        ui.closeLeaderBoard = panel.AddButton("Continue", Leaf, null, 500, 150).At(0, ButtonY).Keyed(Key.Enter);
        // Closing acts as a click on Continue, so that button has to be made first.
        panel.AddCloseButton().OnClick(ui.closeLeaderBoard.Clicked.Invoke);
        ui.leaderboardHand = panel.AddHand().At(200, ButtonY + 50).PopsIn().Hidden();
        ui.leaderboardAnimFinishVFX = panel.AddConfetti().Hidden();
    }

    /// <summary>
    /// The three lists in the UIController are filled side by side, so one index means the same
    /// place in all of them, with 0 for the winner.
    /// </summary>
    static void AddPodium(Node panel, UIController ui)
    {
        var podium = Rig.Bone("Podium", 0, Blocks);
        // Dividing by Magnification gives the metres that the picture spans, about 5.82 by 4.37.
        // The labels are placed with the same factor, which keeps them on their blocks.
        var size = new Vector3(PodiumWidth, PodiumHeight, 0) / Magnification;
        // Puts the lower edge of the view just under the floor, at -0.05.
        var focus = Bounds.Around(new Vector3(0, size.Y / 2 - 0.05f, 0), size);
        var view = new Framing { Focus = focus, Yaw = 0, Pitch = 6, Zoom = 1, FieldOfView = 16 };
        var picture = panel.AddImage("Podium", new Sprite(Picture), PodiumWidth, PodiumHeight).At(0, PodiumY).Node;
        foreach (var (i, (across, height, _)) in Places.Index())
        {
            var place = podium.Add(new Node("Place")).At(-across * BlockWidth, height, 0).Turned(across * 14).Scaled(1.12f);
            ui.leaderBoardContainers.Add(place);
            ui.leaderBoardCharacters.Add(place.Add(new Node("Holder"))
                .Add(new LeaderBoardCharacters { allPlayers_Names = Characters.Names, animator = i == 0 ? Cheer : Stand }));
            // Half the block's height up from the picture's bottom: about 119 units for the
            // winner. The outer labels are 331 units to the side, a little further than the 318.5
            // of the blocks' centres.
            ui.randingTextDisplay.Add(picture.AddHeading("", 84, 260)
                .Pinned(Anchor.Bottom, across * BlockWidth * Magnification * 1.04f, (height - 0.04f) * Magnification / 2));
        }

        picture.Add(Portrait.Live(podium, Picture, view));
    }

    /// <summary>
    /// The window shows the player with Neighbours rows on either side; the clipper hides rows
    /// beyond it.
    /// </summary>
    static LeaderboardPopup AddList(Node list)
    {
        var rows = list.AddBox("Rows", 1000, (2 * LeaderboardPopup.Neighbours + 1) * RowPitch + 6).At(0, 6).With(new Clipper());
        // A climb can carry LongestClimb rivals past the player, and Neighbours more must still
        // fill the window below, so this pool is the larger.
        LeaderboardRow[] below = AddRivals(rows, Leaderboard.LongestClimb + LeaderboardPopup.Neighbours);
        LeaderboardRow[] above = AddRivals(rows, LeaderboardPopup.Neighbours);
        // Added after the rivals, so that the player's row lies over those it passes.
        var player = AddRow(rows, "You", Sun);
        player.Flag.Sprite = Icons.Cat;
        player.Node.Require<Image>().Gleams();
        // The sound source starts disabled and plays when it is enabled, so switching it on is
        // what sounds the jump.
        var scores = list.Add(new FakeScoreManager
        {
            yourScore = player,
            increasingScore = above,
            decreasingScore = below,
            leaderboardSource =
                list.Add(new AudioSource { Clip = PelmoraSounds.LeaderboardJump, PlayOnEnable = true, Enabled = false }),
        });
        // Rivals' flags go round in a circle when there are more names than flags.
        return list.Add(new LeaderboardPopup
        {
            InitialRanks = (180, 240),
            Rivals = [.. FakeNames.All.Select((name, i) => (name, Flags.All[i % Flags.All.Length]))],
            Scores = scores,
            RowPitch = RowPitch,
        });
    }

    static LeaderboardRow[] AddRivals(Node rows, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => AddRow(rows, "Rival", Cream))];

    /// <summary>
    /// Makes a row with places for rank, flag, name and score, which the caller or the managers
    /// fill in later.
    /// </summary>
    static LeaderboardRow AddRow(Node rows, string name, Color color)
    {
        var row = rows.AddPlate(name, RowWidth, RowPitch - 10, color, 36).Node;
        var nameText = row.AddText("", 48, 350).Aligned(Anchor.Left).At(20, 5);
        // Names are shown letter for letter, even if one contains what would pass for markup.
        nameText.IsRich = false;
        row.AddIcon(Icons.Coin, 64).At(410, 5);
        return row.Add(new LeaderboardRow
        {
            RankText = row.AddHeading("", 54, 140).At(-375, 6),
            Flag = row.AddImage("Flag", null, 108, 84).At(-235, 5),
            NameText = nameText,
            ScoreText = row.AddText("", 48, 165).Aligned(Anchor.Right).At(285, 5),
        });
    }
}
