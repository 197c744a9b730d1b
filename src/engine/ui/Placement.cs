namespace Brimdash.Engine.UI;

/// <summary>
/// Fluent placement, for a scene object or any component on it: <c>Ui.Label("Hi").Sized(600, 90).Top(200)</c>. Each
/// call settles one axis or both, in any order; an axis that nothing settles fills the parent.
/// </summary>
public static class Placement
{
    extension<T>(T thing) where T : EngineObject
    {
        public T Sized(float width, float height) => thing.Wide(width).Tall(height);

        public T Sized(float side) => thing.Sized(side, side);

        /// <summary>A fixed width, centred unless it is put against an edge.</summary>
        public T Wide(float width) => Measure(thing, Orientation.Horizontal, width);

        /// <summary>A fixed height, centred unless it is put against an edge.</summary>
        public T Tall(float height) => Measure(thing, Orientation.Vertical, height);

        /// <summary>Its top edge this far below the parent's.</summary>
        public T Top(float gap = 0) => Pin(thing, Orientation.Vertical, 0, gap);

        /// <summary>Its bottom edge this far above the parent's.</summary>
        public T Bottom(float gap = 0) => Pin(thing, Orientation.Vertical, 1, -gap);

        public T Left(float gap = 0) => Pin(thing, Orientation.Horizontal, 0, gap);

        public T Right(float gap = 0) => Pin(thing, Orientation.Horizontal, 1, -gap);

        /// <summary>Moves it right and down from wherever it has been put.</summary>
        public T Shifted(float x, float y)
        {
            BoxOf(thing).Offset += new Vector2(x, y);
            return thing;
        }

        public T FillWidth(float left, float right) => Stretch(thing, Orientation.Horizontal, left, right);

        public T FillWidth(float margin = 0) => thing.FillWidth(margin, margin);

        public T FillHeight(float top, float bottom) => Stretch(thing, Orientation.Vertical, top, bottom);

        /// <summary>Fills the parent but for a margin all round.</summary>
        public T Inset(float margin) => thing.FillWidth(margin).FillHeight(margin, margin);

        /// <summary>Turns it clockwise.</summary>
        public T Tilted(float degrees)
        {
            ObjectOf(thing).Transform.LocalAngles = new Vector3(0, 0, degrees);
            return thing;
        }

        /// <summary>Adopts children, the later ones in front.</summary>
        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            ObjectOf(thing).With(children);
            return thing;
        }

        public T Named(string name)
        {
            ObjectOf(thing).Name = name;
            return thing;
        }

        /// <summary>Switches its object off.</summary>
        public T Hidden()
        {
            ObjectOf(thing).Active = false;
            return thing;
        }

        /// <summary>Keeps the pointer from whatever lies behind it.</summary>
        public T Blocking()
        {
            BoxOf(thing).CatchesPointer = true;
            return thing;
        }

        /// <summary>Keeps it out of the row, column or grid that its parent is.</summary>
        public T Unarranged()
        {
            BoxOf(thing).IsUnarranged = true;
            return thing;
        }

        public T Clipped()
        {
            ObjectOf(thing).Add<Clipper>();
            return thing;
        }

        /// <summary>Sets whatever has no fluent call of its own, without leaving the expression.</summary>
        public T Set(Action<T> adjust)
        {
            adjust(thing);
            return thing;
        }
    }

    private static SceneObject ObjectOf(EngineObject thing) => thing as SceneObject ?? ((Component)thing).Object;

    private static Box BoxOf(EngineObject thing) => Box.Of(ObjectOf(thing));

    private static T Measure<T>(T thing, Orientation axis, float size) where T : EngineObject
    {
        var (box, i) = (BoxOf(thing), (int)axis);
        var anchor = (box.AnchorFrom[i] + box.AnchorTo[i]) / 2;
        box.Tie(axis, anchor, anchor, box.Offset[i], size);
        return thing;
    }

    private static T Pin<T>(T thing, Orientation axis, float edge, float offset) where T : EngineObject
    {
        var box = BoxOf(thing);
        box.Tie(axis, edge, edge, offset, box.Size[(int)axis]);
        return thing;
    }

    private static T Stretch<T>(T thing, Orientation axis, float before, float after) where T : EngineObject
    {
        BoxOf(thing).Tie(axis, 0, 1, (before - after) / 2, -before - after);
        return thing;
    }
}
