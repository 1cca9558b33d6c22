using Murvilla.Pelmora;
using static Murvilla.Content.Palette;

namespace Murvilla.Content.Pelmora;

/// <summary>What several of the mini game's screens have in common.</summary>
public static class ScreenParts
{
    /// <summary>Shade that leaves the middle of the screen clear.</summary>
    public static readonly Sprite Vignette = Skins.Gradient(Ink, Ink.WithAlpha(0.1f), Ink);

    static readonly Color Night = Color.Hex(0x4A2F96);

    extension(Node parent)
    {
        /// <summary>The mini game's own opaque backdrop: turning beams in a violet sky.</summary>
        public Node AddNightSky(float beamsY)
        {
            var sky = parent.AddBackdrop("Sky", Night, Sky.Lighter(0.1f)).With(new Curtain());
            sky.AddRays(2000, White.WithAlpha(0.3f)).At(0, beamsY);
            return sky;
        }

        /// <summary>The coins and tickets held, side by side: 520 by 90 units.</summary>
        public Node AddPurse(GameManagerFixed round)
        {
            var purse = parent.AddBox("Purse", 520, 90);
            purse.AddCounter("Tickets", Icons.Ticket, out var tickets, 200, 76).At(-160, 0);
            purse.AddCounter("Coins", Icons.Coin, out var coins, 270, 76).At(125, 0);
            round.totalTicketsTexts.Add(tickets);
            round.totalCoinsTexts.Add(coins);
            return purse;
        }

        /// <summary>Shows a ticket while the player has one to pay with, and else an ad.</summary>
        public Node AddPriceTag(float size)
        {
            var tag = parent.AddBox("Price", 0, 0).Tilted(-10);
            return tag.With(new RefreshRewardSprite
            {
                AdIcon = tag.AddIcon(Icons.Ad, size)
                .Node,
                TicketIcon = tag.AddIcon(Icons.Ticket, size * 1.1f).Node
            });
        }

        /// <summary>A title on a ribbon with folded ends.</summary>
        public Node AddRibbon(string title, Color color, float width = 760)
        {
            var ribbon = parent.AddBox("Ribbon", width, 170);
            var end = Skins.Panel(color.Darker(0.25f), 22);
            foreach (int side in (int[])[-1, 1])
                ribbon.AddImage("End", end, 170, 132).At(side * (width / 2 + 8), -36).Tilted(side * -8);
            ribbon.AddPlate("Band", width, 170, color, 40).Gleams().Node.AddHeading(title, 100, width - 90).At(0, 9);
            return ribbon;
        }

        /// <summary>A disc with a ring round it that fills clockwise. The ring is its first child.</summary>
        public Node AddDial(string name, float size, Color color, out Image fill)
        {
            var dial = parent.AddImage(name, Skins.Flat(), size, size).Tinted(Ink).Node;
            fill = dial.AddImage("Ring", Skins.Flat()).Stretched(Skins.InkWidth, Skins.InkWidth).Tinted(color.Lighter(0.15f));
            fill.FillMode = FillMode.Clockwise;
            dial.AddImage("Face", Skins.Flat(), size * 0.7f, size * 0.7f).Tinted(Ink.Lighter(0.1f));
            return dial;
        }

        /// <summary>A square button with its caption on its lower edge.</summary>
        public Button AddTile(string name, string caption, Sprite icon, Color color, float size = 150)
        {
            var button = parent.AddIconButton(name, icon, color, size);
            button.Node.AddHeading(caption, size * 0.15f + 12, size + 50).Pinned(Anchor.Bottom, 0, 2);
            return button;
        }
    }

    /// <summary>Puts a price tag on the button's corner.</summary>
    public static Button Priced(this Button button)
    {
        button.Node.AddPriceTag(80).Pinned(Anchor.TopRight, -16, -8);
        return button;
    }

    /// <summary>Binds a button to something that makes no sound of its own.</summary>
    public static Button Clicks(this Button button, Action act) =>
        button.OnClick(() => SFXController.Instance?.PlayClick()).OnClick(act);
}
