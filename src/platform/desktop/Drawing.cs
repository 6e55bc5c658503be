/*
 * Turns a drawing's text into a recorded picture in two stages. Reader first parses the whole text
 * into a tree of nodes; Read then gathers the gradients and has Painter walk the tree and draw
 * onto the recording canvas. Because the gradients are gathered first, a shape may refer to one
 * that stands later in the text. Style is handed down by value, so what a group sets reaches its
 * children and not its siblings. Transforms and opacity travel through the canvas's own stack
 * instead.
 */
using System.Globalization;
using SkiaSharp;

namespace Dolvenmir.Platform.Desktop;

/// <summary>
/// Reads the part of SVG that the game's own drawings are written in, straight into a Skia picture: shapes, paths, groups,
/// transforms, group opacity and linear gradients. Anything else is refused by name, so that a new drawing that needs more
/// fails when it is first drawn rather than looking wrong.
/// </summary>
static class Drawing
{
    public static SKPicture Read(string text)
    {
        var reader = new Reader(text);
        var root = reader.Root();
        if (root.Name != "svg") throw new InvalidDataException($"The drawing begins with <{root.Name}>, not <svg>.");
        // The four numbers are left, top, width and height: "10 20 64 48" gives a picture of 64 by
        // 48 whose corner shows the drawing's point (10, 20).
        var box = Numbers(root.Attribute("viewBox") ?? throw new InvalidDataException("The drawing has no viewBox."));
        if (box.Length != 4) throw new InvalidDataException("The viewBox is not four numbers.");

        // Finds gradients at any depth. Two with the same id make ToDictionary throw.
        var gradients = root.Descendants().Where(node => node.Name == "linearGradient")
            .ToDictionary(node => node.Attribute("id") ?? "", Gradient.Of);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box[2], box[3]));
        // Clips before the shift, while the canvas still counts from the picture's corner. After
        // it, a viewBox that does not begin at 0 would clip the wrong area.
        canvas.ClipRect(SKRect.Create(box[2], box[3]));
        canvas.Translate(-box[0], -box[1]);
        using var painter = new Painter(canvas, gradients);
        // The root is not drawn itself, so its attributes, such as xmlns, are not held against
        // Understood. Paint meant for the whole drawing belongs on a group.
        painter.Children(root, Style.Initial);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The dictionary and the list are created empty and filled by Reader while it parses;
    /// afterwards the tree is only read.
    /// </summary>
    sealed record Node(string Name, Dictionary<string, string> Attributes, List<Node> Children)
    {
        public string? Attribute(string name) => Attributes.GetValueOrDefault(name);

        /// <summary>
        /// Reads with the invariant culture, so "0.5" means the same on any system. Only an absent
        /// attribute gives the fallback; a value with a unit, such as "10px", throws a
        /// FormatException.
        /// </summary>
        public float Number(string name, float otherwise = 0) =>
            Attribute(name) is { } text ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) : otherwise;

        /// <summary>
        /// Gives each child before its own descendants, and leaves out the node itself.
        /// </summary>
        public IEnumerable<Node> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));
    }

    /// <summary>What a shape inherits from the groups around it.</summary>
    readonly record struct Style(string Fill, string Stroke, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join)
    {
        /// <summary>
        /// The values SVG prescribes where nothing is set: black fill, no stroke, width 1, butt
        /// caps and mitred joins.
        /// </summary>
        public static readonly Style Initial = new("#000", "none", 1, SKStrokeCap.Butt, SKStrokeJoin.Miter);

        /// <summary>
        /// The node's own attribute wins and an absent one is inherited: a path without
        /// stroke-width in a group with 2 is drawn with 2. Opacity is left out because it applies
        /// to a group as a whole and must not be repeated for each child.
        /// </summary>
        public Style Under(Node node) => new(
            node.Attribute("fill") ?? Fill,
            node.Attribute("stroke") ?? Stroke,
            node.Number("stroke-width", StrokeWidth),
            node.Attribute("stroke-linecap") switch
            {
                null => Cap,
                "butt" => SKStrokeCap.Butt,
                "round" => SKStrokeCap.Round,
                "square" => SKStrokeCap.Square,
                var other => throw Unknown("stroke-linecap", other),
            },
            node.Attribute("stroke-linejoin") switch
            {
                null => Join,
                "miter" => SKStrokeJoin.Miter,
                "round" => SKStrokeJoin.Round,
                "bevel" => SKStrokeJoin.Bevel,
                var other => throw Unknown("stroke-linejoin", other),
            });
    }

    /// <summary>A linear gradient over the bounds of the shape it fills.</summary>
    sealed record Gradient(SKPoint From, SKPoint To, SKColor[] Colors, float[] Offsets)
    {
        /// <summary>
        /// Coordinates and offsets are fractions from 0 to 1. Without coordinates the gradient runs
        /// from (0, 0) to (1, 0), left to right.
        /// </summary>
        public static Gradient Of(Node node)
        {
            // Colours and offsets are both taken from this one list, so they have the same length
            // and order, as the shader requires.
            var stops = node.Children.Where(child => child.Name == "stop").ToList();
            return new(
                new(node.Number("x1"), node.Number("y1")),
                new(node.Number("x2", 1), node.Number("y2")),
                [.. stops.Select(stop => Color(stop.Attribute("stop-color") ?? "#000").WithAlpha(Alpha(stop.Number("stop-opacity", 1))))],
                [.. stops.Select(stop => stop.Number("offset"))]);
        }

        /// <summary>
        /// The matrix stretches the unit square over the bounds: with left 10 and width 40, the
        /// fraction 0.5 falls on 30. Clamp continues the end colours outside, as under a stroke
        /// that reaches past the path.
        /// </summary>
        public SKShader Over(SKRect bounds) => SKShader.CreateLinearGradient(
            From, To, Colors, Offsets, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top));
    }

    /// <summary>
    /// Draws the tree onto a canvas it does not own. One paint serves each shape in turn, so Ink
    /// and Paint must set whatever a shape depends on before drawing it.
    /// </summary>
    sealed class Painter(SKCanvas canvas, Dictionary<string, Gradient> gradients) : IDisposable
    {
        readonly SKPaint paint = new() { IsAntialias = true };

        public void Children(Node parent, Style style)
        {
            // Draws in the order of the text, so later shapes cover earlier ones.
            foreach (var node in parent.Children) Draw(node, style);
        }

        public void Dispose() => paint.Dispose();

        void Draw(Node node, Style outer)
        {
            // The gradients inside have been gathered already. They must stand in defs: elsewhere
            // they would be drawn as shapes and refused for their id.
            if (node.Name is "defs") return;
            // Checked before the node draws anything. Even an attribute without effect, such as id
            // or class, is refused here.
            foreach (var name in node.Attributes.Keys)
            {
                if (!Understood.Contains(name)) throw Unknown("attribute", name);
            }
            var style = outer.Under(node);
            float opacity = node.Number("opacity", 1);
            // Keeps this node's transform from reaching its siblings; the last Restore takes it
            // back.
            canvas.Save();
            if (node.Attribute("transform") is { } transform) canvas.Concat(Transform(transform));
            // The node is drawn in full on a layer of its own, which is then faded as a whole.
            // Fading each shape instead would let overlapping shapes of a group show through one
            // another.
            using var layer = opacity < 1 ? new SKPaint { Color = SKColors.Black.WithAlpha(Alpha(opacity)) } : null;
            if (layer != null) canvas.SaveLayer(layer);
            if (node.Name == "g") Children(node, style);
            else
            {
                using var path = Shape(node);
                Paint(path, style);
            }
            // SaveLayer put a second entry on the canvas's stack, so a layer needs a Restore of
            // its own before the one that matches Save.
            if (layer != null) canvas.Restore();
            canvas.Restore();
        }

        void Paint(SKPath path, Style style)
        {
            // The fill comes first because the stroke lies half inside the path and would be
            // partly covered by it.
            if (style.Fill != "none")
            {
                Ink(style.Fill, path);
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawPath(path, paint);
            }
            if (style.Stroke != "none" && style.StrokeWidth > 0)
            {
                Ink(style.Stroke, path);
                (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
                    (SKPaintStyle.Stroke, style.StrokeWidth, style.Cap, style.Join);
                canvas.DrawPath(path, paint);
            }
            paint.Shader = null;
        }

        /// <summary>
        /// Sets either a gradient or a plain colour on the shared paint, after removing the shader
        /// of the previous use, which would otherwise override the colour.
        /// </summary>
        void Ink(string fill, SKPath path)
        {
            paint.Shader?.Dispose();
            paint.Shader = null;
            // The paint's alpha also scales a shader, so it is made opaque to leave the gradient's
            // own alpha as it is.
            paint.Color = SKColors.Black;
            if (fill.StartsWith("url(#", StringComparison.Ordinal) && fill.EndsWith(')'))
            {
                // Cuts off the five characters of "url(#" and the closing bracket: "url(#sky)"
                // gives sky.
                var gradient = gradients.GetValueOrDefault(fill[5..^1]) ?? throw Unknown("gradient", fill);
                // Measures the curve itself and not its control points, which may lie far outside
                // and would stretch the gradient.
                paint.Shader = gradient.Over(path.TightBounds);
            }
            else paint.Color = Color(fill);
        }

        /// <summary>
        /// The path belongs to the caller, and Draw disposes of it.
        /// </summary>
        static SKPath Shape(Node node)
        {
            if (node.Name == "path")
            {
                return SKPath.ParseSvgPathData(node.Attribute("d") ?? "") ?? throw Unknown("path", node.Attribute("d") ?? "");
            }
            using var shape = new SKPathBuilder();
            switch (node.Name)
            {
                case "rect":
                    var box = SKRect.Create(node.Number("x"), node.Number("y"), node.Number("width"), node.Number("height"));
                    // A missing radius takes the value of the other: ry 4 alone gives 4 and 4.
                    // With neither, both are 0 and the corners stay square.
                    float rx = node.Number("rx", node.Number("ry")), ry = node.Number("ry", rx);
                    if (rx > 0 || ry > 0)
                    {
                        // A radius goes up to half the side: on a width of 10, rx 8 becomes 5.
                        using var rounded = new SKRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
                        shape.AddRoundRect(rounded);
                    }
                    else shape.AddRect(box);
                    break;
                case "circle":
                    shape.AddCircle(node.Number("cx"), node.Number("cy"), node.Number("r"));
                    break;
                case "ellipse":
                    float cx = node.Number("cx"), cy = node.Number("cy"), ex = node.Number("rx"), ey = node.Number("ry");
                    // The radii reach out from the centre to both sides: cx 10 and rx 4 give 6 to
                    // 14.
                    shape.AddOval(new SKRect(cx - ex, cy - ey, cx + ex, cy + ey));
                    break;
                default:
                    throw Unknown("element", node.Name);
            }
            return shape.Detach();
        }
    }

    /// <summary>
    /// The attributes Draw lets through, one set for all elements. Add a name only together with
    /// code that reads it, or the attribute would be accepted and have no effect.
    /// </summary>
    static readonly HashSet<string> Understood =
    [
        "fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "opacity", "transform",
        "d", "x", "y", "width", "height", "rx", "ry", "cx", "cy", "r",
    ];

    /// <summary>
    /// Combines a list of steps into one matrix. Cutting at each closing bracket turns
    /// "translate(10 20) scale(2)" into "translate(10 20" and "scale(2".
    /// </summary>
    static SKMatrix Transform(string text)
    {
        var result = SKMatrix.Identity;
        foreach (var part in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int open = part.IndexOf('(');
            if (open < 0) throw Unknown("transform", text);
            // The steps may be separated by a comma, which is then left in front of the next name.
            var name = part[..open].Trim().TrimStart(',').Trim();
            var n = Numbers(part[(open + 1)..]);
            // The count of numbers is part of the match, so a known name with a wrong count is
            // refused as well. SVG writes a matrix column by column and SKMatrix takes it row by
            // row, hence the order 0, 2, 4, 1, 3, 5.
            var step = (name, n.Length) switch
            {
                ("matrix", 6) => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                ("translate", 1) => SKMatrix.CreateTranslation(n[0], 0),
                ("translate", 2) => SKMatrix.CreateTranslation(n[0], n[1]),
                ("scale", 1) => SKMatrix.CreateScale(n[0], n[0]),
                ("scale", 2) => SKMatrix.CreateScale(n[0], n[1]),
                ("rotate", 1) => SKMatrix.CreateRotationDegrees(n[0]),
                ("rotate", 3) => SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]),
                _ => throw Unknown("transform", text),
            };
            // The step written last acts on a point first: under "translate(10 20) scale(2)" the
            // point (3, 4) becomes (6, 8) and then (16, 28).
            result = result.PreConcat(step);
        }
        return result;
    }

    /// <summary>
    /// Blanks and commas separate numbers in any mix. Numbers packed together, as in "10-5", are
    /// not split and throw a FormatException.
    /// </summary>
    static float[] Numbers(string text) =>
        [.. text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Accepts #rgb, #rrggbb, white and black. The word none is handled by Paint and would be
    /// refused here.
    /// </summary>
    static SKColor Color(string text)
    {
        if (text.Length == 4 && text[0] == '#')
        {
            // Doubles each digit: "#1af" becomes "#11aaff".
            text = string.Concat("#", text[1], text[1], text[2], text[2], text[3], text[3]);
        }
        if (text.Length == 7 && text[0] == '#' && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out uint rgb))
        {
            // Six digits carry no alpha, so the top byte is set to opaque: 11AAFF becomes
            // FF11AAFF.
            return new SKColor(0xFF000000 | rgb);
        }
        if (text == "white") return SKColors.White;
        if (text == "black") return SKColors.Black;
        throw Unknown("colour", text);
    }

    /// <summary>
    /// Values outside 0 to 1 are brought to the nearer end; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    static byte Alpha(float opacity) => (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255);

    /// <summary>
    /// Returns the exception without throwing it, so that it can stand after throw inside an
    /// expression.
    /// </summary>
    static InvalidDataException Unknown(string what, string which) => new($"The drawing has a {what} that is not understood: {which}.");

    /// <summary>Well-formed XML without entities, doctypes or text, as the drawings are written.</summary>
    sealed class Reader(string text)
    {
        /// <summary>
        /// The position of the next unread character, shared and moved forward by the methods
        /// below.
        /// </summary>
        int at;

        public Node Root()
        {
            var root = Next() ?? throw new InvalidDataException("The drawing is empty.");
            Skip();
            // Blanks and comments may follow the root element, but nothing else.
            if (at < text.Length) throw new InvalidDataException("The drawing goes on after its end.");
            return root;
        }

        /// <summary>
        /// Reads one element with its children by calling itself. Null means that the text has
        /// ended or a closing tag comes next; that tag is left unread for the parent's call.
        /// </summary>
        Node? Next()
        {
            Skip();
            if (at >= text.Length || text.AsSpan(at).StartsWith("</")) return null;
            Expect('<');
            var node = new Node(Name(), [], []);
            for (Skip(); text[at] is not ('/' or '>'); Skip())
            {
                string name = Name();
                Skip();
                Expect('=');
                Skip();
                // Whichever quote opens the value must close it, so the other kind may occur
                // inside.
                char quote = text[at++];
                if (quote is not ('"' or '\'')) throw new InvalidDataException($"The attribute {name} is not quoted.");
                int end = text.IndexOf(quote, at);
                if (end < 0) throw new InvalidDataException($"The attribute {name} does not end.");
                string value = text[at..end];
                // Entities are not decoded, so a value with one is refused before its raw text can
                // be taken for the value.
                if (value.Contains('&')) throw Unknown("entity in", name);
                node.Attributes[name] = value;
                at = end + 1;
            }
            // An element closed by "/>" has neither children nor a closing tag.
            if (text[at] == '/')
            {
                at++;
                Expect('>');
                return node;
            }
            Expect('>');
            // Ends at a closing tag or at the end of the text, and in the latter case the next
            // Expect throws. Text between elements fails too, because Next expects "<".
            for (Node? child; (child = Next()) != null;) node.Children.Add(child);
            Expect('<');
            Expect('/');
            if (Name() != node.Name) throw new InvalidDataException($"<{node.Name}> is closed by another element.");
            Skip();
            Expect('>');
            return node;
        }

        /// <summary>Skips blanks, comments and the XML declaration.</summary>
        void Skip()
        {
            // Repeats because blanks and comments may follow one another in any order.
            while (at < text.Length)
            {
                if (char.IsWhiteSpace(text[at])) at++;
                else if (text.AsSpan(at).StartsWith("<!--")) at = End("-->");
                else if (text.AsSpan(at).StartsWith("<?")) at = End("?>");
                else return;
            }
        }

        /// <summary>
        /// Gives the position just after the mark: for "&lt;!--a--&gt;" read from 0, the mark is
        /// found at 5 and the result is 8.
        /// </summary>
        int End(string mark)
        {
            int end = text.IndexOf(mark, at, StringComparison.Ordinal);
            return end < 0 ? throw new InvalidDataException("The drawing ends inside a comment.") : end + mark.Length;
        }

        /// <summary>
        /// The colon is part of a name, so a prefixed name such as xmlns:xlink is read whole.
        /// </summary>
        string Name()
        {
            int start = at;
            while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '-' or ':' or '_')) at++;
            return at > start ? text[start..at] : throw new InvalidDataException($"A name was expected at {start}.");
        }

        /// <summary>
        /// Steps over the character if it is the wanted one; the end of the text counts as a
        /// mismatch.
        /// </summary>
        void Expect(char wanted)
        {
            if (at >= text.Length || text[at] != wanted) throw new InvalidDataException($"'{wanted}' was expected at {at}.");
            at++;
        }
    }
}
