namespace MergeStation.Platform;

/// <summary>
/// Splits label text with colour markup into plain text and per-character colours: "[rrggbb]" (or "[rrggbbaa]")
/// starts a colour, "[-]" returns to the previous one. Any other bracket is shown as written.
/// </summary>
internal static class LabelMarkup
{
    /// <summary>Fills <paramref name="plain"/> and <paramref name="colorOf"/> (index into <paramref name="palette"/>, -1 = the label's colour).</summary>
    public static void Parse(string text, System.Text.StringBuilder plain, List<int> colorOf, List<Color> palette)
    {
        plain.Clear();
        colorOf.Clear();
        palette.Clear();
        Span<int> stack = stackalloc int[16];
        int depth = 0;
        int current = -1;
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (ch == '[')
            {
                int close = text.IndexOf(']', i + 1);
                if (close > i)
                {
                    var inner = text.AsSpan(i + 1, close - i - 1);
                    if (inner.Length == 1 && inner[0] == '-')
                    {
                        current = depth > 0 ? stack[--depth] : -1;
                        i = close;
                        continue;
                    }
                    if (Color.TryParseHex(inner, out var c))
                    {
                        if (depth < stack.Length) stack[depth++] = current;
                        palette.Add(c);
                        current = palette.Count - 1;
                        i = close;
                        continue;
                    }
                }
            }
            plain.Append(ch);
            colorOf.Add(current);
        }
    }

    /// <summary>The text without its markup.</summary>
    public static string Strip(string text)
    {
        var sb = new System.Text.StringBuilder(text.Length);
        Parse(text, sb, new List<int>(), new List<Color>());
        return sb.ToString();
    }
}
