/*
 * Turns the label's text into positioned, single-colour runs that Emit draws. EnsureLayout is the
 * entry point: it fills _plainText and a colour index per character, lets the overflow mode settle
 * font size and lines through Wrap, then has BuildRuns place them. Lines hold index ranges into
 * _plainText rather than strings, so _lines, _colorOf and _plainText are valid only together.
 */
using System.Text;

namespace MergeStation.Platform;

// Line breaking, wrapping, overflow handling and colour runs of a label.
public sealed partial class UILabel
{
    private struct Run
    {
        public string text;
        public float x;
        public float top;
        public int color;
    }

    private struct Line
    {
        public int start;
        public int length;
        public float width;
    }

    private readonly List<Run> _runs = new();
    private readonly List<Line> _lines = new();
    private readonly StringBuilder _plain = new();
    private readonly List<int> _colorOf = new();
    private readonly List<Color> _palette = new();
    private string _plainText = "";
    private Vector2 _printedSize;
    private float _finalFontSize;
    private int _lineCount;
    private ITextMeasurer? _measuredWith;

    private void EnsureLayout()
    {
        var measurer = world.TextMeasurer;
        if (!_dirty && measurer == _measuredWith) return;
        _dirty = false;
        _measuredWith = measurer;
        if (supportEncoding) LabelMarkup.Parse(_text, _plain, _colorOf, _palette);
        else
        {
            _plain.Clear().Append(_text);
            _colorOf.Clear();
            _palette.Clear();
            // Without markup the colour list still needs one entry per character, because
            // BuildRuns indexes it by text position.
            for (int i = 0; i < _text.Length; i++) _colorOf.Add(-1);
        }
        _plainText = _plain.ToString();

        float size = _fontSize;
        switch (_overflow)
        {
            case Overflow.ShrinkContent:
                Wrap(measurer, size, width);
                // Each smaller size is wrapped afresh, as more words may then fit on a line. The
                // loop stops at size 1 even if the text still overflows; the 0.01 absorbs float
                // rounding.
                while (size > 1 && (MaxLineWidth() > width + 0.01f || TextHeight(measurer, size) > height + 0.01f))
                {
                    size -= 1;
                    Wrap(measurer, size, width);
                }
                break;
            case Overflow.ClampContent:
                Wrap(measurer, size, width);
                float lh = measurer.LineHeight(size) + _spacingY;
                // Lines need one gap fewer than their count, so one spacing is added to the height
                // before dividing. With line height 20, spacing 4 and height 68, 72.01 / 24 gives
                // 3 lines. One line stays even when the height is too small for it.
                int fit = Math.Max(1, (int)((height + _spacingY + 0.01f) / lh));
                if (_lines.Count > fit) _lines.RemoveRange(fit, _lines.Count - fit);
                break;
            case Overflow.ResizeFreely:
                Wrap(measurer, size, _maxWidth > 0 ? _maxWidth : float.PositiveInfinity);
                SetSizeQuietly((int)MathF.Ceiling(MaxLineWidth()), (int)MathF.Ceiling(TextHeight(measurer, size)));
                break;
            case Overflow.ResizeHeight:
                Wrap(measurer, size, width);
                SetSizeQuietly(width, (int)MathF.Ceiling(TextHeight(measurer, size)));
                break;
        }
        _finalFontSize = size;
        _lineCount = _lines.Count;
        _printedSize = new Vector2(MaxLineWidth(), TextHeight(measurer, size));
        // Runs last, since it reads localRect, which the resizing modes may have just changed.
        BuildRuns(measurer, size);
    }

    private void SetSizeQuietly(int w, int h)
    {
        width = w;
        height = h;
        // OnSizeChanged marks the label dirty, so the flag is cleared again here; otherwise the
        // layout's own resize would cause another layout at the next read.
        _dirty = false;
    }

    private float MaxLineWidth()
    {
        float m = 0;
        foreach (var l in _lines) m = MathF.Max(m, l.width);
        return m;
    }

    private float TextHeight(ITextMeasurer m, float size) =>
        _lines.Count == 0 ? 0 : _lines.Count * m.LineHeight(size) + (_lines.Count - 1) * _spacingY;

    private float Measure(ITextMeasurer m, int start, int length, float size)
    {
        if (length <= 0) return 0;
        var span = _plainText.AsSpan(start, length);
        // Spacing counts after each character, the last included: 3 characters with spacing 2 add
        // 6.
        return m.MeasureWidth(span, size) + _spacingX * length;
    }

    /// <summary>Breaks at "\n", then wraps words to <paramref name="limit"/>; a word longer than a line is split by characters.</summary>
    private void Wrap(ITextMeasurer m, float size, float limit)
    {
        _lines.Clear();
        var text = _plainText;
        int lineStart = 0;
        // Going one past the end closes the last paragraph, so empty text still yields one empty
        // line.
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            WrapParagraph(m, size, limit, lineStart, i - lineStart);
            lineStart = i + 1;
        }
    }

    private void WrapParagraph(ITextMeasurer m, float size, float limit, int start, int length)
    {
        var text = _plainText;
        int end = start + length;
        int lineStart = start;
        int lastBreak = -1;
        // With 10-pixel characters and a limit of 35, "ab cd" overflows at "c", is cut at the
        // space and resumes at "c", giving "ab" and "cd".
        for (int i = start; i < end; i++)
        {
            if (text[i] == ' ') lastBreak = i;
            // The first character of a line is accepted whatever its width, so each line advances
            // and the loop ends.
            if (Measure(m, lineStart, i - lineStart + 1, size) <= limit || i == lineStart) continue;
            int cut = lastBreak > lineStart ? lastBreak : i;
            AddLine(m, size, lineStart, cut - lineStart);
            lineStart = cut < end && text[cut] == ' ' ? cut + 1 : cut;
            lastBreak = -1;
            i = lineStart - 1;
        }
        AddLine(m, size, lineStart, end - lineStart);
    }

    /// <summary>
    /// Trailing spaces are dropped before measuring, so they do not shift right-aligned or centred
    /// lines.
    /// </summary>
    private void AddLine(ITextMeasurer m, float size, int start, int length)
    {
        while (length > 0 && _plainText[start + length - 1] == ' ') length--;
        _lines.Add(new Line { start = start, length = length, width = Measure(m, start, length, size) });
    }

    private void BuildRuns(ITextMeasurer m, float size)
    {
        _runs.Clear();
        var r = localRect; // left, bottom, right, top
        float lh = m.LineHeight(size) + _spacingY;
        float blockHeight = TextHeight(m, size);
        float py = pivotOffset.Y;
        // The text block sits against the top, middle or bottom of the widget as its pivot does.
        float top = py >= 1 ? r.W : py <= 0 ? r.Y + blockHeight : (r.Y + r.W) / 2 + blockHeight / 2;
        var align = _alignment;
        if (align == Alignment.Automatic)
            align = pivotOffset.X <= 0 ? Alignment.Left : pivotOffset.X >= 1 ? Alignment.Right : Alignment.Center;
        for (int li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            float x = align switch
            {
                Alignment.Left => r.X,
                Alignment.Right => r.Z - line.width,
                _ => (r.X + r.Z) / 2 - line.width / 2,
            };
            float lineTop = top - li * lh;
            int runStart = line.start;
            int end = line.start + line.length;
            // The extra step at end flushes the line's last run. An empty line adds no run but
            // still takes up its height through li.
            for (int i = line.start; i <= end; i++)
            {
                if (i < end && _colorOf[i] == _colorOf[runStart]) continue;
                if (i > runStart)
                {
                    _runs.Add(new Run
                    {
                        text = _plainText.Substring(runStart, i - runStart),
                        x = x + Measure(m, line.start, runStart - line.start, size),
                        top = lineTop,
                        color = _colorOf[runStart],
                    });
                }
                runStart = i;
            }
        }
    }
}
