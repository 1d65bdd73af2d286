using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>Dresses the cards of the garage's strips.</summary>
internal static class StripCards
{
    /// <summary>A bike's icon is shown at its own size, which is too large for a card.</summary>
    private const float BikeIconScale = 0.42f;

    private static readonly Sprite Swatch = SvgSprite.Load("Pictures/Menu/Swatch.svg", 72, 72);
    private static readonly Sprite SwatchGloss = SvgSprite.Load("Pictures/Menu/SwatchGloss.svg", 72, 72);

    public static GarageScrollItem Bike(Toggle toggle)
    {
        var card = new Card(toggle, iconSide: 0);
        card.Icon.Transform.Parent!.LocalScale = new Vector3(BikeIconScale);
        card.Icon.Transform.LocalScale = new Vector3(0.75f);
        return card.Marked(new GarageScrollItem { toggle = card.Helper, iconImg = card.Icon, txtState = card.State });
    }

    public static ChoiceColorItem Paint(Toggle toggle)
    {
        var card = new Card(toggle, iconSide: 68);
        card.Icon.Sprite = Swatch;
        card.Icon.RectTransform.Picture("Gloss", At.Fill(), SwatchGloss);
        return card.Marked(
            new ChoiceColorItem { toggle = card.Helper, iconImg = card.Icon, txtState = card.State, txtPrice = card.Price() });
    }

    public static ChoiceDecalItem Decal(Toggle toggle)
    {
        var card = new Card(toggle, iconSide: 108);
        return card.Marked(
            new ChoiceDecalItem { toggle = card.Helper, iconImg = card.Icon, txtState = card.State, txtPrice = card.Price() });
    }

    public static ChoiceGloveItem Glove(Toggle toggle)
    {
        var card = new Card(toggle, iconSide: 164);
        card.Icon.Transform.LocalScale = new Vector3(0.5f);
        return card.Marked(
            new ChoiceGloveItem { toggle = card.Helper, iconImg = card.Icon, txtState = card.State, txtPrice = card.Price() });
    }

    /// <summary>A glow and a frame in one colour, hidden, that mark a card as the chosen one.</summary>
    public static SceneObject ChosenMark(RectTransform content, Color color)
    {
        var mark = content.Group("Chosen", At.Fill()).Hidden();
        mark.Surface("Light", At.Fill(), Plates.Rounded, color.WithAlpha(0.42f)).Gradient =
            new Gradient(Color.White.WithAlpha(0.1f), Color.White);
        mark.Surface("Frame", At.Fill(-1), Plates.Frame, color);
        return mark.Owner;
    }

    /// <summary>What all cards have: a picture over a line of text, a padlock, and the marks of being chosen.</summary>
    private sealed class Card
    {
        private const float FootHeight = 28;

        private readonly SceneObject _owned;
        private readonly SceneObject _unowned;
        private readonly RectTransform _locked;
        private bool _hasPrice;

        public Card(Toggle toggle, float iconSide)
        {
            var content = toggle.Content();
            Helper = toggle.Owner.Add<ToggleHelper>();
            _owned = ChosenMark(content, Theme.Accent);
            _unowned = ChosenMark(content, Theme.MutedText);

            var stage = content.Group("Stage", At.Fill(0, 4, 0, FootHeight - 4));
            stage.Glow("Glow", At.Fill(), Theme.MutedText.WithAlpha(0.4f));
            Icon = stage.Group("Holder", At.Size(0, 0)).Picture("Icon", At.Size(iconSide, iconSide), null);
            State = content.Text("State", At.BottomBand(2, FootHeight, Theme.Gap), "", Lettering.Caption, 14, Theme.Text);
            _locked = content.Group("Locked", At.Fill());
            _locked.Picture("Padlock", At.TopRight(7, 7, 20, 20), Icons.Lock, Theme.Text);
        }

        public ToggleHelper Helper { get; }

        public Image Icon { get; }

        public Label State { get; }

        /// <summary>Adds a price tag, which takes the place of the state while the item is locked.</summary>
        public Label Price()
        {
            var tag = _locked.Surface("Tag", At.BottomBand(5, 24, Theme.Gap), Plates.Capsule, Theme.Ink).RectTransform;
            var price = tag.Text("Price", At.Fill(28, 0, 4, 0), "", Lettering.Figure, 17, Theme.Gold, TextAlignment.Center);
            price.RectTransform.Picture("Cash", At.Size(22, 22), Treasure.Cash).Owner.Add(new IconBesideText { Label = price });
            _hasPrice = true;
            return price;
        }

        public T Marked<T>(T item)
            where T : GarageScrollItem
        {
            (item.objSelectedOwner, item.objSelectedLock, item.objLock) = (_owned, _unowned, _locked.Owner);

            // The state is hidden behind the tag, and would show through it where a strip fades its cards out.
            if (_hasPrice)
                item.objUnlock = State.Owner;
            return Helper.Owner.Add(item);
        }
    }
}
