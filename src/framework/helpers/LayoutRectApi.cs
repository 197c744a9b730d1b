namespace Brimdash.Framework.Helpers;

/// <summary>Sizes layout rectangles.</summary>
public static class LayoutRectApi
{
    /// <summary>Sets the width relative to the rectangle's anchors, and keeps its height.</summary>
    public static void SetWidth(Box rect, float width) => rect.Size = rect.Size with { X = width };
}
