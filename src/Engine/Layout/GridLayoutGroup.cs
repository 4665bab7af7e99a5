/*
 * Arranges children in equal cells, measured and placed over the four calls of a layout pass. The
 * horizontal input call refreshes the child list through the base class and reports a width; the
 * vertical one reports a height, which in flexible mode depends on the width the rectangle has by
 * then. The horizontal set call only gives children their anchors and size. The vertical set call
 * does all the positioning on both axes, since the cell counts may need the final width and
 * height. The calls must therefore run in the order horizontal input, horizontal set, vertical
 * input, vertical set.
 */
using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Places its children in cells of one size, filling rows (or columns) from a start corner.
/// Spacing may be negative for overlapping cells. The number of columns or rows can be fixed;
/// otherwise as many columns fit as the width allows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// The order of the members matters: SetLayoutVertical reads the value modulo 2 as right and
    /// divided by 2 as lower, so LowerRight (3) gives 1 and 1.
    /// </summary>
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Corner startCorner = Corner.UpperLeft;

    /// <summary>The axis filled first: along rows (horizontal) or down columns (vertical).</summary>
    public Axis startAxis = Axis.Horizontal;

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Constraint constraint = Constraint.Flexible;

    /// <summary>Columns or rows when <see cref="constraint"/> fixes them; at least 1.</summary>
    public int constraintCount = 2;

    int Count => Math.Max(1, constraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int n = rectChildren.Count;
        int minColumns, preferredColumns;
        // With fixed rows the columns follow from the child count: 7 children in 3 rows give 2.33,
        // rounded up to 3. The small amount taken off keeps a rounding error just above a whole
        // number from adding a column.
        if (constraint == Constraint.FixedColumnCount) minColumns = preferredColumns = Count;
        else if (constraint == Constraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)Count - 0.001f);
        else
        {
            minColumns = 1;
            preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
        }
        // Each column counts one spacing, so the one after the last is taken off: 3 columns of 100
        // with spacing 10 need 330 - 10 = 320 plus padding. The flexible size of -1 means the grid
        // has no say in it.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1, 0);
    }

    /// <summary>
    /// Relies on rectChildren from the horizontal call, and in flexible mode on the rectangle's
    /// width already being set. Minimum and preferred height are the same.
    /// </summary>
    public override void CalculateLayoutInputVertical()
    {
        int n = rectChildren.Count;
        int minRows;
        if (constraint == Constraint.FixedColumnCount) minRows = (int)MathF.Ceiling(n / (float)Count - 0.001f);
        else if (constraint == Constraint.FixedRowCount) minRows = Count;
        else minRows = (int)MathF.Ceiling(n / (float)FitCount(0));
        float space = padding.vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    /// <summary>Cells that fit across an axis of the rectangle (any number when cells do not advance).</summary>
    int FitCount(int axis)
    {
        // The last cell needs no spacing after it, so one spacing is added to the room before
        // dividing: width 320 without padding, cells of 100 and spacing 10 give 330 / 110 = 3. The
        // 0.001 absorbs rounding when the cells fit exactly. A rectangle too small for one cell
        // still counts as 1.
        float step = axis == 0 ? cellSize.X + spacing.X : cellSize.Y + spacing.Y;
        if (step <= 0) return int.MaxValue;
        float size = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        float sp = axis == 0 ? spacing.X : spacing.Y;
        return Math.Max(1, (int)MathF.Floor((size - pad + sp + 0.001f) / step));
    }

    public override void SetLayoutHorizontal()
    {
        foreach (var child in rectChildren)
        {
            child.anchorMin = new Vector2(0, 1);
            child.anchorMax = new Vector2(0, 1);
            child.sizeDelta = cellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        int n = rectChildren.Count;
        // Leaving here also keeps the upper bounds of the clamps below at 1 or more; Math.Clamp
        // throws when its maximum is under its minimum.
        if (n == 0) return;
        int cellsX = 1, cellsY = 1;
        if (constraint == Constraint.FixedColumnCount)
        {
            cellsX = Count;
            if (n > cellsX) cellsY = n / cellsX + (n % cellsX > 0 ? 1 : 0);
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            cellsY = Count;
            if (n > cellsY) cellsX = n / cellsY + (n % cellsY > 0 ? 1 : 0);
        }
        else
        {
            cellsX = FitCount(0);
            cellsY = FitCount(1);
        }

        int cornerX = (int)startCorner % 2, cornerY = (int)startCorner / 2;
        int perMainAxis, actualX, actualY;
        if (startAxis == Axis.Horizontal)
        {
            perMainAxis = cellsX;
            // The block that gets aligned covers only cells in use, so 2 children in a grid 5
            // columns wide are centred as 2 columns, not 5. This also cuts an unlimited FitCount
            // down to the child count.
            actualX = Math.Clamp(cellsX, 1, n);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(n / (float)perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, n);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(n / (float)perMainAxis));
        }

        var required = new Vector2(
            actualX * cellSize.X + (actualX - 1) * spacing.X,
            actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        float startX = GetStartOffset(0, required.X), startY = GetStartOffset(1, required.Y);
        for (int i = 0; i < n; i++)
        {
            int x, y;
            if (startAxis == Axis.Horizontal)
            {
                x = i % perMainAxis;
                y = i / perMainAxis;
            }
            else
            {
                x = i / perMainAxis;
                y = i % perMainAxis;
            }
            // Filling from the right or the bottom mirrors the cell index within the used block:
            // of 3 columns, 0 becomes 2 and 2 becomes 0.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(rectChildren[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(rectChildren[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }
}
