namespace Dwellora.Content.Store;

// The list comes in a moment after the sheet, so the sheet shows where each of its cards will stand until then.
public sealed partial class StorePanel
{
    /// <summary>Lays a blank place under each card of the list, which shows until the list has come in over it.</summary>
    private static void AddPlaces(RectNode sheet, RectNode view, RectNode list, RectNode lower)
    {
        var places = sheet.Group("Places").Inset(0, PopupFrame.HeaderHeight - 8, 0, 0);
        places.Add(new ClipArea());
        places.SiblingIndex = view.SiblingIndex;
        var listPlace = Mirror(places, list);
        var lowerPlace = Mirror(listPlace, lower);
        List<(RectNode Card, RectNode Place)> pairs = [(list, listPlace), (lower, lowerPlace)];
        pairs.AddRange(list.Children.OfType<RectNode>().Where(card => card != lower)
            .Select(card => (card, Place(listPlace, card))));
        pairs.AddRange(lower.Children.OfType<RectNode>().Select(card => (card, Place(lowerPlace, card))));
        sheet.Add(new Places(view, places, [.. pairs]));
    }

    private static RectNode Mirror(RectNode parent, RectNode card)
    {
        var place = parent.Group(card.Name);
        (place.AnchorMin, place.AnchorMax, place.Pivot) = (card.AnchorMin, card.AnchorMax, card.Pivot);
        (place.AnchoredPosition, place.ExtraSize) = (card.AnchoredPosition, card.ExtraSize);
        return place;
    }

    /// <summary>A plain card where a card stands, or a bar where a heading's wording does.</summary>
    private static RectNode Place(RectNode parent, RectNode card)
    {
        var place = Mirror(parent, card);
        if (card.Name == "Heading")
        {
            place.Plate("Bar", Theme.Well, Theme.PillRadius).At(Anchor.Left, 95, 0, 150, 26);
        }
        else
        {
            place.Add(new Image
            {
                Sprite = Shapes.Rounded(card.Name is "Super" or "Special" ? Theme.PillRadius : Theme.CardRadius),
                Color = Theme.Well,
            });
        }

        return place;
    }

    /// <summary>Keeps the places where the cards stand, scrolled and hidden with them.</summary>
    private sealed class Places(RectNode view, RectNode places, (RectNode Card, RectNode Place)[] pairs) : Component
    {
        protected override void OnEnable() => Follow();

        protected override void OnLateUpdate() => Follow();

        private void Follow()
        {
            places.IsActive = !view.IsActive || view.Require<CanvasGroup>().Alpha < 1;
            foreach (var (card, place) in places.IsActive ? pairs : [])
            {
                (place.IsActive, place.AnchoredPosition, place.ExtraSize) =
                    (card.IsActive, card.AnchoredPosition, card.ExtraSize);
            }
        }
    }
}
