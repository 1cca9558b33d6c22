/*
 * Builds three separate screens, for the revive offer, the ad notice and the fail screen, each
 * under its own Panel value. Buttons with a fixed result, such as retry and home, are wired to the
 * round here. Those whose result depends on the game's state are only stored in UIController.
 * Where an offer has a free and a paid form, both buttons exist in the same place, and whoever
 * shows them has to choose one.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>What may follow a lost round: the offer of a revive, the notice of an ad, and the fail screen.</summary>
static class LossScreens
{
    public static void Build(PelmoraScreens screens)
    {
        AddRevive(screens.AddScreen(Panel.ReviveScreen).AddDimmer("Dimmer"), screens.Ui);
        // The notice itself is kept active, which leaves its visibility to the screen around it.
        screens.AddScreen(Panel.LoadingAd).Add(AdPanelKit.AdBreak("AdNotice", "Loading an ad...", out _)).Active = true;
        AddFail(screens.AddScreen(Panel.Fail), screens.Round, screens.Ui);
    }

    static void AddRevive(Node dimmer, UIController ui)
    {
        var card = dimmer.AddCard("Keep going?", 800, 900, Coral).At(0, 60);
        card.AddRays(720, Sun).At(0, 110);
        var dial = card.AddDial("Countdown", 400, Coral, out var fill).At(0, 110);
        dial.AddIcon(Icons.Heart, 270).At(0, -8).Pulses(1.12f, 0.25f);
        // The dial's ring and the number inside it are stored separately, so whoever runs the
        // countdown must update both.
        ui.reviveTime = fill;
        ui.reviveText = dial.AddHeading("3", 130, 200).At(0, 4);

        // The two revive buttons share position, size and key. With both showing, one would cover
        // the other and Enter would belong to both.
        ui.FreeReviveBtn = AddOffer("Free revive").Named("FreeRevive");
        ui.RewardedReviveBtn = AddOffer("Revive").Priced();
        // Hangs on the dimmer, below the card: the card ends at 60 - 450 = -390, and this button's
        // top is at -520 + 60 = -460.
        ui.noThanks = dimmer.AddButton("No thanks", Steel, width: 420, height: 120).Named("NoThanks").At(0, -520)
            .Keyed(Key.Escape).PopsIn(0.2f);

        Button AddOffer(string caption) =>
            card.AddButton(caption, Leaf, Icons.Heart, 620, 180).At(0, -280).Keyed(Key.Enter).Pulses(1.04f);
    }

    static void AddFail(Node panel, GameManagerFixed round, UIController ui)
    {
        panel.AddBackdrop("Gloom", Ink.WithAlpha(0.94f), Color.Hex(0x6E2A55).WithAlpha(0.88f));
        panel.AddImage("Spotlight", Skins.Glow, 1200, 1200).At(0, 40).Tinted(Sky.WithAlpha(0.55f));
        panel.AddRibbon("You lose!", Coral).At(0, 640).Tilted(-3).Stamps();
        panel.AddPurse(round).Pinned(Anchor.TopRight, -295, -70);

        // Floor glow, picture and speech bubble are children of this box, so the round can show or
        // hide the whole taunt through one field.
        round.TeacherFailCharacter = panel.AddBox("Teacher", 0, 0).At(335, 150).PopsIn(0.4f);
        round.TeacherFailCharacter.AddImage("Floor", Skins.Glow, 380, 110).At(0, -250).Tinted(Ink);
        round.TeacherFailCharacter.AddImage("Picture", SidePictures.GloatingTeacher, 430, 573).Bobs(0, 12, 0.14f);
        round.TeacherFailCharacter.AddBubble("Taunt", "Ha ha ha!", 270, 110, out _, 44).At(30, 330).Sways(4, 0.4f);

        var retry = panel.AddButton("Retry", Leaf, Icons.Restart, 620, 190).At(0, -530).Keyed(Key.Enter)
            .Clicks(round.RestartGame);
        retry.PopsIn(0.2f).Image.Gleams();
        panel.AddButton("Home", Coral, Icons.Home, 340, 130).At(-250, -750).Keyed(Key.Escape).Clicks(round.GoHome).PopsIn(0.3f);
        // The paid and the free skip also lie on top of each other, beside Home, and only the
        // first is marked as priced.
        ui.RewardedSkipLevelBtn = AddSkip("Skip level").Named("Skip").Priced();
        ui.SkipLevelBtn = AddSkip("Skip boss").Named("FreeSkip");

        Button AddSkip(string caption) => panel.AddButton(caption, Orange, Icons.Skip, 470, 130).At(185, -750).PopsIn(0.3f);
    }
}
