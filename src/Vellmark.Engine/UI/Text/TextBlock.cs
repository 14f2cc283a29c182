using System.Text;

namespace Vellmark.Engine.UI;

/// <summary>Runs of text measured character by character, ready to be broken into lines at any width.</summary>
internal sealed class TextBlock
{
    /// <summary>The air on each side of a sprite, in ems.</summary>
    internal const float SpriteMargin = 0.06f;

    /// <summary>Keeps text that was measured to fit from wrapping over a rounding error.</summary>
    internal const float Tolerance = 0.01f;

    private readonly float emptyLineSize;
    private readonly float lineSpacing;

    public TextBlock(List<TextRun> runs, float emptyLineSize, float lineSpacing)
    {
        (Runs, this.emptyLineSize, this.lineSpacing) = (runs, emptyLineSize, lineSpacing);
        for (var run = 0; run < runs.Count; run++)
            Measure(run);
    }

    public List<TextRun> Runs { get; }
    public List<Cell> Cells { get; } = [];

    /// <summary>The result of the last <see cref="Break"/>.</summary>
    public List<Line> Lines { get; } = [];

    /// <summary>Whether the last <see cref="Break"/> had to cut a word that was wider than a line.</summary>
    public bool CutAWord { get; private set; }

    /// <summary>Fills <see cref="Lines"/> and answers the size that they take.</summary>
    public Vector2 Break(float maxWidth)
    {
        Lines.Clear();
        CutAWord = false;
        var size = Vector2.Zero;
        for (var start = 0; start < Cells.Count; )
        {
            var end = EndOfLine(start, maxWidth + Tolerance);
            var (width, em) = MeasureLine(start, end);
            var top = Lines.Count == 0 ? 0f : size.Y + em * lineSpacing;
            Lines.Add(new Line(start, end, width, Baseline: top + em * Typeface.Ascent));
            size = new Vector2(MathF.Max(size.X, width), top + em * (Typeface.Ascent + Typeface.Descent));
            start = end;
        }
        return size;
    }

    private void Measure(int index)
    {
        var (text, look, sprite) = Runs[index];
        if (sprite != null)
            Cells.Add(new Cell(index, 0, null, (sprite.HeightInText * sprite.Aspect + 2 * SpriteMargin) * look.Size));
        foreach (var rune in (look.Capitals ? text.ToUpperInvariant().Replace("ß", "SS") : text).EnumerateRunes())
        {
            var glyph = Rune.IsControl(rune) ? null : look.Typeface.Find(rune.Value);
            var advance = glyph == null ? 0f : (glyph.Advance + look.LetterSpacing) * look.Size;
            Cells.Add(new Cell(index, rune.Value, glyph, advance));
        }
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Cells.Count; i++)
        {
            var cell = Cells[i];
            if (cell.Character == '\n')
                return i + 1;
            width += cell.Advance;
            if (width - SpacingAfter(cell) > maxWidth && !cell.IsBlank && i > start)
            {
                CutAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            if (cell.MayEndLine)
                lastBreak = i + 1;
        }
        return Cells.Count;
    }

    private (float Width, float Em) MeasureLine(int start, int end)
    {
        var (pen, width, em) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var cell = Cells[i];
            pen += cell.Advance;
            if (cell.IsBlank)
                continue;
            width = pen - SpacingAfter(cell);
            em = MathF.Max(em, Runs[cell.Run].Look.Size);
        }
        return (width, em > 0f ? em : emptyLineSize);
    }

    private float SpacingAfter(Cell cell) =>
        cell.Glyph == null ? 0f : Runs[cell.Run].Look.LetterSpacing * Runs[cell.Run].Look.Size;

    /// <summary>One character or sprite. A character that no font can show has no glyph and takes no room.</summary>
    internal readonly record struct Cell(int Run, int Character, Glyph? Glyph, float Advance)
    {
        public bool IsBlank => Character is ' ' or '\n' or '\r';

        /// <summary>Chinese and Japanese have no blanks and may break anywhere.</summary>
        public bool MayEndLine => Character is ' ' or '-' or (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
    }

    /// <summary>The cells from Start up to End. The baseline is measured down from the top of the block.</summary>
    internal readonly record struct Line(int Start, int End, float Width, float Baseline);
}
