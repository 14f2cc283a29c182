/*
 * Keeps the banned words as a tree of letters, in which the words that begin alike share their
 * first nodes. InitSensitiveWordMap has to fill it first, as no text matches an empty tree. The
 * search tests a single start position, and BannedPieces moves it along the text for both the
 * masking and the listing. Letters are compared exactly, so case counts.
 */
namespace Vellmark.Edition.Services;

/// <summary>Finds banned words in a text, also where symbols are strewn between their letters.</summary>
public static class SensitiveWordUtil
{
    private static readonly Dictionary<char, Node> _hashtable = [];
    private static bool isInit;

    /// <summary>Takes one word to a line, the first time only.</summary>
    public static void InitSensitiveWordMap(string? words)
    {
        // A null list does not use up the one filling; a later call with words still works.
        if (words is null || isInit)
            return;
        isInit = true;
        foreach (var word in words.Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
            Learn(word);
    }

    /// <summary>The length of the banned text that begins there, or 0.</summary>
    public static int SearchSensitiveWord(string text, int startIndex)
    {
        var (branches, matched, end) = (_hashtable, false, startIndex);
        for (; end < text.Length; end++)
        {
            // Skipped symbols still count toward the length: with "bad" learned, "b-a-d" gives 5,
            // so the dashes are masked too, while "ba" alone gives 0.
            if (IsSymbol(text[end]))
                continue;
            if (!branches.TryGetValue(text[end], out var child))
                break;
            if (child.IsEnd)
                matched = true;
            else
                branches = child.Branches;
        }
        return matched ? end - startIndex : 0;
    }

    public static string ReplaceSensitiveWords(string text)
    {
        var letters = text.ToCharArray();
        foreach (var piece in BannedPieces(text))
            letters.AsSpan(piece).Fill('*');
        return new string(letters);
    }

    public static List<string> GetAllSensitiveWords(string text) =>
        [.. BannedPieces(text).Select(piece => text[piece])];

    /// <summary>
    /// Letters here are ASCII letters and digits and the characters from U+2E80 to U+9FFF. Anything
    /// else is a symbol, an accented é included.
    /// </summary>
    public static bool IsSymbol(char c) => !char.IsAsciiLetterOrDigit(c) && c is (< '\u2E80' or > '\u9FFF');

    private static void Learn(string word)
    {
        var branches = _hashtable;
        foreach (var (index, letter) in word.Index().Where(each => !IsSymbol(each.Item)))
        {
            if (!branches.TryGetValue(letter, out var child))
                branches[letter] = child = new Node();
            // The |= keeps an end set by an earlier word: learning "badge" after "bad" passes the
            // same d without clearing its mark.
            child.IsEnd |= index == word.Length - 1;
            branches = child.Branches;
        }
    }

    private static IEnumerable<Range> BannedPieces(string text)
    {
        for (var start = 0; start < text.Length; )
        {
            var length = SearchSensitiveWord(text, start);
            if (length > 0)
                yield return start..(start + length);
            // Jumps past a found piece, so pieces do not overlap, and by at least 1, without which
            // a clean position would loop forever.
            start += Math.Max(length, 1);
        }
    }

    private sealed class Node
    {
        public Dictionary<char, Node> Branches { get; } = [];
        public bool IsEnd { get; set; }
    }
}
