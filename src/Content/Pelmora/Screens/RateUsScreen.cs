/*
 * Builds the canvas that asks for a rating, with its panel hidden and its manager on the canvas
 * itself, outside that panel. The buttons and stars only call the manager, which holds the panel
 * and the filled stars.
 */
using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>The request for a rating, with its manager.</summary>
static class RateUsScreen
{
    const int Stars = 5;

    public static Node Build()
    {
        var canvas = Widgets.Canvas("RateUs", ScreenLayers.RateUs);
        var manager = canvas.Add(new RateUsManager { rateUsPanel = canvas.AddDimmer("RateUsPanel", 0.8f).Hidden() });
        var card = manager.rateUsPanel.AddCard("Having fun?", 880, 1000, Orange);
        card.AddRays(600, Sun).At(0, 240);
        card.AddImage("Picture", SidePictures.Hider, 380, 380).At(0, 245).Sways(4, 0.7f);
        card.AddText("Tell us how you like it!", 52, 760).At(0, 20);
        // Each turn of a foreach has its own i, so each click handler keeps its star's index; the
        // variable of a for loop would be shared and end at 5.
        foreach (int i in Enumerable.Range(0, Stars))
        {
            // The 2 is the middle index of five stars, so x runs from -304 to 304; it has to
            // change along with Stars.
            var star = card.AddBox($"Star{i + 1}", 146, 146).At((i - 2) * 152, -120).With(new Image { Sprite = Icons.StarEmpty });
            star.Add(new Button()).Clicks(() => manager.RateUsStarsFill(i));
            // The place in this list has to match the index that the click passes on.
            manager.rateUsStars.Add(star.AddIcon(Icons.Star, 150).PopsIn(0.05f * i).Hidden().Node);
        }

        card.AddButton("Later", Steel, width: 280, height: 130).At(-240, -345).Keyed(Key.Escape).Clicks(manager.Close);
        card.AddButton("Rate us", Leaf, Icons.Heart, 470, 156).At(160, -345).Keyed(Key.Enter).Clicks(manager.RateUs);
        return canvas;
    }
}
