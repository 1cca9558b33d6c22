/*
 * Builds the offer of one throwable: a stand with the models, their names, and buttons to take or
 * skip it. The parts are handed to the UIController, and no click is handled here.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>A throwable that can be had at once.</summary>
static class OfferScreen
{
    const float StandY = 110;

    public static void Build(PelmoraScreens screens)
    {
        var ui = screens.Ui;
        var panel = screens.AddPurseScreen(Panel.GetNowItems, StandY + 60);
        panel.AddRays(1300).At(0, StandY + 60);
        panel.AddRibbon("New trap!", Coral).At(0, 660).Stamps();
        panel.AddStand(ThrowableStand.Build(out var models), 940).At(0, StandY).PopsIn(0.15f);
        ui.throwablesDisplay = models;
        // One heading for each throwable, in the order of Throwables.All and at the same spot, so
        // just one should be visible at a time.
        ui.throwableNames = panel.AddBox("Names", 0, 0).At(0, -420).PopsIn(0.25f);
        foreach (var throwable in Throwables.All) ui.throwableNames.AddHeading(throwable.Name, 104, 900);

        ui.getItemNowButton = panel.AddButton("Get it", Leaf, Icons.Gift, 600, 190).Named("GetNow").At(0, -620)
            .Priced().Keyed(Key.Enter);
        ui.getItemNowButton.Pulses().Image.Gleams();
        ui.skipItemNowBtn = panel.AddButton("No thanks", Steel, null, 400, 116).Named("SkipOffer").At(0, -835).Keyed(Key.Escape);
    }
}
