namespace Yardbird.Platform.Ui;

/// <summary>The words that place an element and dress its object. Each returns the element, so they chain.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>
        /// Puts its own <paramref name="anchor"/> point on its parent's. The margins count inwards from an edge, and
        /// rightwards or down from the middle. Sides without a size go on stretching.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var widget = element.Widget;
            var isPinned = Vector2.Equals(widget.AnchorMin, widget.AnchorMax);
            widget.AnchorMin = Vector2.ConditionalSelect(isPinned, anchor, widget.AnchorMin);
            widget.AnchorMax = Vector2.ConditionalSelect(isPinned, anchor, widget.AnchorMax);
            widget.Pivot = anchor;
            widget.Offset = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return element;
        }

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => Pin(element, axis: 0, width);

        public T Tall(float height) => Pin(element, axis: 1, height);

        /// <summary>Fills its parent but for these margins.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var widget = element.Widget;
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Anchor.TopLeft, Anchor.BottomRight, Anchor.Centre);
            widget.Size = -new Vector2(left + right, top + bottom);
            widget.Offset = new Vector2(left - right, top - bottom) / 2;
            return element;
        }

        public T Inset(float all) => element.Inset(all, all, all, all);

        public T Loose()
        {
            element.Widget.IsLoose = true;
            return element;
        }

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Object.SetActive(false);
            return element;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component component)
        {
            element.Object.Add(component);
            return element;
        }

        public T Modal() => element.With(new Modal());
    }

    public static T Aligned<T>(this T arrangement, Vector2 anchor)
        where T : Arrangement
    {
        arrangement.Align = anchor;
        return arrangement;
    }

    private static T Pin<T>(T element, int axis, float length)
        where T : UiElement
    {
        var widget = element.Widget;
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, widget.Pivot[axis]);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, widget.Pivot[axis]);
        widget.Size = widget.Size.WithElement(axis, length);
        return element;
    }
}
