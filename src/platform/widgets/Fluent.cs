/*
 * Each setter changes its element at once, through With, and hands that same element back, so
 * calls run left to right and a later one overwrites what an earlier one set. The first group
 * returns the caller's own type, so a Label stays a Label and can go on to the setters of the
 * second group. Those return Label, which the first group accepts in turn.
 */
namespace Dolvenmir.Platform.Widgets;

/// <summary>Chained setters, so that a screen can be written as one tree.</summary>
public static class Fluent
{
    extension<T>(T element) where T : Element
    {
        public T With(Action<T> change)
        {
            change(element);
            return element;
        }

        public T Named(string name) => element.With(e => e.Name = name);

        public T Hidden() => element.With(e => e.Hide());

        public T Grow(float weight = 1) => element.With(e => e.Weight = weight);

        public T Wide(float width) => element.With(e => e.FixedWidth = width);

        public T Tall(float height) => element.With(e => e.FixedHeight = height);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Pad(float all) => element.Pad(all, all);

        public T Pad(float x, float y) => element.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) => element.With(e => e.Padding = new(left, top, right, bottom));

        // An axis left null keeps its present alignment: At(y: Align.End) leaves AlignX as it was.
        public T At(Align? x = null, Align? y = null) => element.With(e => (e.AlignX, e.AlignY) = (x ?? e.AlignX, y ?? e.AlignY));

        // Leaving out the radius sets it to 0, even where one was set before.
        public T Filled(Color fill, float radius = 0) => element.With(e => (e.Fill, e.Radius) = (fill, radius));

        public T Pressing(Action press) => element.With(e => e.OnPress = press);

        /// <summary>Repeats an action while the element is held.</summary>
        public T Holding(Action repeat) => element.With(e => e.Hold = new(repeat));
    }

    extension(Label label)
    {
        public Label Bold() => label.With(l => l.IsBold = true);

        public Label Colored(Color color) => label.With(l => l.Color = color);

        public Label Centred() => label.With(l => l.Justify = Align.Centre);

        public Label RightAligned() => label.With(l => l.Justify = Align.End);

        // Replaces the earlier marks instead of adding to them, so pass them together, the one
        // that should win last.
        public Label Marked(params Mark[] marks) => label.With(l => l.Marks = marks);

        /// <summary>Breaks lines only where the text does, and shrinks to fit instead.</summary>
        public Label NoWrap() => label.With(l => l.Wraps = false);
    }
}
