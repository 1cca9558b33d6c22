/*
 * Stages one hider round and checks how the name labels over the characters are placed and faded.
 * Four computer players are stilled, then moved to spots where one label meets the right screen
 * edge and the others overlap. The alphas are read after half a second, and the round is then
 * played out to see the labels hidden.
 */
using static Murvilla.Pelmora.Tests.Staging;
using static Murvilla.Testing.PelmoraBot;

namespace Murvilla.Pelmora.Tests;

public class NameSignTests
{
    const float NameHeight = 2.9f;

    [Fact]
    public void NamesStayWholeOnScreenAndOfTwoThatMeetTheFartherFadesButNeverThePlayers()
    {
        using var game = Playtest.InPelmora(level: 1);
        game.Pelmora.Start(mode.hider);
        var (atEdge, near, far, inFront) = (Round.NpcPlayers[0], Round.NpcPlayers[1], Round.NpcPlayers[2], Round.NpcPlayers[3]);
        Array.ForEach([.. Round.NpcPlayers, Round.npcSeeker], Still);
        game.Until(() => new MovementController[] { Player, atEdge, near, far, inFront }.All(actor => actor.nameContainer!.Node.IsLive));
        game.Seconds(1.2f);

        var camera = Camera.Main!;
        // Steps right in tenths until a point at label height projects within 4 pixels of the
        // screen's right edge, so a label centred there would be cut in half.
        float x = 0;
        while (camera.WorldToScreen(Position + new Vector3(x, NameHeight, 0)).X < Screen.Width - 4) x += 0.1f;
        atEdge.Node.Position = Position + new Vector3(x, 0, 0);
        near.Node.Position = Position + new Vector3(0, 0, 4);
        far.Node.Position = Position + new Vector3(0.3f, 0, 4.4f);
        inFront.Node.Position = Position + new Vector3(0.3f, 0, -0.4f);
        game.Seconds(0.5f);

        var name = atEdge.nameContainer!;
        float middle = Placement.Of(name.Node).Matrix.Translation.X;
        float half = Typeface.Measure(name.Text, name.FontSize) / 2;
        // The label's right end, its middle plus half the measured text, must lie in the last 60
        // canvas units: pushed inwards, but no further than needed.
        Assert.InRange(middle + half, Canvas.Rect.Max.X - 60, Canvas.Rect.Max.X);
        Assert.Equal(1, name.Alpha);

        Assert.Equal((1f, 1f), (near.nameContainer!.Alpha, Player.nameContainer!.Alpha));
        Assert.InRange(far.nameContainer!.Alpha, 0.1f, 0.5f);
        // This one overlaps the player's label, which stays at 1, so the other has to fade.
        Assert.InRange(inFront.nameContainer!.Alpha, 0.1f, 0.5f);

        // The names are no use on the end screen.
        Round.TimeLeft = 0.01f;
        Assert.True(game.Pelmora.PlayOut(() => { }));
        var names = Round.NpcPlayers.Select(npc => npc.nameContainer!).Where(label => label.Node.IsLive).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, label => Assert.Equal(0, label.Alpha));
    }
}
