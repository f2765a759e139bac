namespace Saucer.Content;

public static partial class UISkin
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>
        /// Pins the widget to a point of its parent (see <see cref="Anchor"/>), keeping its size. The offset has y up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) =>
            widget.Pin(anchor, x, y, widget.Require<UIRect>().Width, widget.Require<UIRect>().Height);

        public T Pin(Vector2 anchor, float x, float y, float width, float height) =>
            widget.Shaped(rect => rect.Pin(anchor, x, y, width, height));

        public T Stretch(float margin = 0f) => widget.Shaped(rect => rect.Stretch(margin));

        public T Stretch(float left, float top, float right, float bottom) =>
            widget.Shaped(rect => rect.Stretch(left, top, right, bottom));

        /// <summary>
        /// Gives a fixed size, which also holds in a row or a column when it follows <c>AsRow</c> or <c>AsColumn</c>.
        /// </summary>
        public T Sized(float width, float height) => widget.Shaped(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) * 0.5f;
            rect.Size = new Vector2(width, height);
            if (rect.Get<ILayoutSize>() is null || rect.Parent?.Get<LayoutGroup>() is null)
                return;
            var element = rect.SceneObject.GetOrAdd<LayoutElement>();
            (element.PreferredWidth, element.PreferredHeight) = (width, height);
        });

        /// <summary>Takes the width that its row or column has to spare.</summary>
        public T Flexible(float share = 1f) =>
            widget.Shaped(rect => rect.SceneObject.GetOrAdd<LayoutElement>().FlexibleWidth = share);

        public T OutsideLayout() => widget.Shaped(rect => rect.SceneObject.GetOrAdd<LayoutElement>().IgnoresLayout = true);

        /// <summary>Wraps the widget around its own text, row or column.</summary>
        public T Fitted(bool width = true, bool height = true) =>
            widget.Shaped(rect => rect.Add(new SizeFitter { fitsWidth = width, fitsHeight = height }));

        public T Named(string name) => widget.Shaped(rect => rect.Name = name);

        /// <summary>Makes the widget something that shows and hides.</summary>
        public UIElement Element(UIAnimation animation, bool visible = false) =>
            widget.SceneObject.Add(new UIElement { animation = animation, startsVisible = visible });

        /// <summary>As <c>Element</c>, for a field that wants a group.</summary>
        public UIElementGroup Group(UIAnimation animation, bool visible = false) =>
            widget.SceneObject.Add(new UIElementGroup { animation = animation, startsVisible = visible });

        private T Shaped(Action<UIRect> change)
        {
            change(widget.Require<UIRect>());
            return widget;
        }
    }
}
