namespace quorvel.scenes;

/// <summary>Adjusts a piece of the kit in passing. Each works on the widget of the component's object.</summary>
public static class Modifiers
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Names a piece in the middle of a nested expression.</summary>
        public T As(out T name) => name = piece;

        public T Sized(float width, float height) => piece.Wide(width).High(height);

        public T Wide(float width) => piece.Styled(widget => widget.Width = width);

        public T High(float height) => piece.Styled(widget => widget.Height = height);

        public T AtLeast(float width, float height = 0) => piece.Styled(widget => widget.MinSize = new(width, height));

        public T AtMost(float width, float height = float.PositiveInfinity) =>
            piece.Styled(widget => widget.MaxSize = new(width, height));

        /// <summary>Takes a share of the spare room of its row or column.</summary>
        public T Grow(float weight = 1) => piece.Styled(widget => widget.Grow = weight);

        public T Gap(float gap) => piece.Styled(widget => widget.Gap = gap);

        public T Padded(Edges padding) => piece.Styled(widget => widget.Padding = padding);

        public T Margin(Edges margin) => piece.Styled(widget => widget.Margin = margin);

        /// <summary>Gathers the children of a row or column at its start, middle or end.</summary>
        public T Packed(Align justify) => piece.Styled(widget => widget.Justify = justify);

        /// <summary>Aligns the children across a row or column.</summary>
        public T Aligning(Align items) => piece.Styled(widget => widget.ItemAlign = items);

        /// <summary>Keeps its natural size and sits there in its place.</summary>
        public T Aligned(Align x, Align y = Align.Center) => piece.Styled(widget => (widget.AlignX, widget.AlignY) = (x, y));

        /// <summary>Floats over its parent, taking no room, and is moved from there (y up).</summary>
        public T Pinned(Align x, Align y, float right = 0, float up = 0) =>
            piece.Aligned(x, y).Styled(widget => (widget.Placement, widget.Offset) = (Placement.Floating, new(right, up)));

        /// <summary>Covers its parent, taking no room.</summary>
        public T Filling() => piece.Pinned(Align.Stretch, Align.Stretch);

        /// <summary>Stays wherever code puts its object.</summary>
        public T Free() => piece.Styled(widget => widget.Placement = Placement.Free);

        public T Hidden() => piece.Styled(widget => widget.Visible = false);

        /// <summary>Sets the id by which scripts find it.</summary>
        public T Named(string id) => piece.Styled(widget => widget.Id = id);

        /// <summary>Aligns a text to the left.</summary>
        public T Left() => piece.Styled(widget => ((Label)widget).TextAlign = Align.Start);

        /// <summary>Aligns a text to the right.</summary>
        public T Right() => piece.Styled(widget => ((Label)widget).TextAlign = Align.End);

        public T Styled(Action<Widget> change)
        {
            change(piece.With().Object.Widget ?? throw new InvalidOperationException($"'{piece.Object}' is no widget."));
            return piece;
        }
    }
}
