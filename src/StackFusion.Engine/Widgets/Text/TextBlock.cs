using StackFusion.Engine.Drawing;

namespace StackFusion.Engine.Widgets.Text;

/// <summary>A stretch of one line in one colour; its position is from the start of that line.</summary>
internal readonly record struct TextRun(string Text, Vector2 Position, float LineWidth, Color? Color);

/// <summary>A text broken into lines and runs, ready to draw.</summary>
internal sealed record TextBlock(Font Font, Vector2 Size, TextRun[] Runs)
{
    // A label is laid out again at exactly the width that it asked for, which must not break differently.
    private const float Slack = 0.05f;

    public static TextBlock LayOut(string text, Font font, float width, bool wraps, IFontMetrics metrics)
    {
        var (plain, colors) = RichText.Parse(text);
        var lines = Break(plain, font, wraps ? width + Slack : float.MaxValue, metrics).ToList();
        var widest = lines.Max(line => metrics.Measure(plain.AsSpan(line), font));
        if (widest > width + Slack)
        {
            font = font with { Size = font.Size * width / widest };
            widest = width;
        }

        var runs = new List<TextRun>();
        foreach (var (number, line) in lines.Index())
        {
            var lineWidth = metrics.Measure(plain.AsSpan(line), font);
            for (int start = line.Start.Value, end; start < line.End.Value; start = end)
            {
                end = start;
                while (end < line.End.Value && colors[end] == colors[start])
                {
                    end++;
                }

                var x = metrics.Measure(plain.AsSpan(line.Start..start), font);
                runs.Add(new(plain[start..end], new Vector2(x, number * font.LineHeight), lineWidth, colors[start]));
            }
        }

        return new TextBlock(font, new Vector2(widest, lines.Count * font.LineHeight), [.. runs]);
    }

    /// <summary>Breaks at line feeds and between words, and inside a word only when it fills a line alone.</summary>
    private static IEnumerable<Range> Break(string text, Font font, float width, IFontMetrics metrics)
    {
        var (start, lastSpace, used) = (0, -1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            used += text[i] == '\n' ? 0 : metrics.Measure(text.AsSpan(i, 1), font);
            lastSpace = text[i] is ' ' or '\n' ? i : lastSpace;
            if (text[i] == '\n' || (used > width && i > start))
            {
                var atSpace = lastSpace >= start;
                yield return start..(atSpace ? lastSpace : i);
                start = atSpace ? lastSpace + 1 : i;
                used = metrics.Measure(text.AsSpan(start..(i + 1)), font);
            }
        }

        yield return start..text.Length;
    }
}
