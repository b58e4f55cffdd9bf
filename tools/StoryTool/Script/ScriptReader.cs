/*
 * Parses the two line-based script formats into the script model. ReadChapter keeps a current
 * node: a line starting with a digit opens a new one, and the reaction, fact and text lines after
 * it are added to that node. ReadStrings works alike with a current string id, which is stored
 * once its block ends. Both skip blank lines and lines starting with "#", and stop at the first
 * unreadable line with a ScriptException. Whether a node has the right number of links and both
 * languages is checked later, in ChapterWriter.
 */
using System.Globalization;
using Brassfinch.Story;

namespace StoryTool.Script;

/// <summary>
/// Reads the writer's script of a chapter:
/// <code>
/// chapter 01_Cellar start 1 prefix c01
/// 1 MainNpc -> 2          (id, speaker, optional tag and parameter, the next node)
/// ru: первая фраза        (one line per phrase; a player node has "reply | reply")
/// en: first phrase
/// 2 Player -> 3 | 4
/// react 0 Magpie Like 1   (reply or phrase, partner, reaction, attitude change)
/// set with_matvey         (continuity facts: "set F", "clear F", "need F", "need !F")
/// </code>
/// and strings scripts of "string ID" blocks with one "ru:" and one "en:" line.
/// </summary>
internal static class ScriptReader
{
    /// <summary>
    /// The spaces belong to the separator: "a|b" stays one piece, while "a | b" gives two replies.
    /// </summary>
    public const string REPLY_SEPARATOR = " | ";

    /// <summary>
    /// ReadReaction stores the position in this array and ChapterWriter casts it to
    /// InterlocutorType, so the order here must follow that enum's numeric values.
    /// </summary>
    private static readonly string[] _partners = ["Magpie", "Helga"];
    /// <summary>
    /// GetNames sorts by value, and ChapterWriter casts the position back to ReactionType. That
    /// round trip holds as long as the enum's values run from 0 without gaps.
    /// </summary>
    private static readonly string[] _reactionTypes = Enum.GetNames<ReactionType>();

    public static ChapterScript ReadChapter(string file, string text)
    {
        var script = new ChapterScript();
        ScriptNode? node = null;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before blank lines and comments are skipped, so messages give the line
            // number an editor shows.
            lineNumber++;
            var line = raw.TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            // The order of these tests matters: the header and node lines come before the check
            // for a current node, because they are the only ones allowed without one.
            if (line.StartsWith("chapter ", StringComparison.Ordinal))
                ReadHeader(file, lineNumber, line, script);
            else if (char.IsAsciiDigit(line[0]))
                script.Nodes.Add(node = ReadNodeHeader(file, lineNumber, line));
            else if (node is null)
                throw new ScriptException(file, lineNumber, "a text before the first node");
            else if (line.StartsWith("react ", StringComparison.Ordinal))
                node.Reactions.Add(ReadReaction(file, lineNumber, line));
            else if (FactLine.TryRead(file, lineNumber, line) is { } fact)
                node.Facts.Add(fact);
            else if (TryReadText(line, out var language, out var phrase))
                AddText(file, lineNumber, node, language, phrase);
            else
                throw new ScriptException(file, lineNumber, $"cannot read \"{line}\"");
        }
        // ReadHeader never leaves the name empty, so an empty name means that no header line was
        // read.
        if (script.Name.Length == 0)
            throw new ScriptException(file, 1, "the script needs a line \"chapter NAME start ID prefix PREFIX\"");
        return script;
    }

    /// <summary>
    /// Repeated lines of one language within a block are joined with PHRASE_SEPARATOR into one
    /// text.
    /// </summary>
    public static List<ScriptString> ReadStrings(string file, string text)
    {
        var result = new List<ScriptString>();
        string? id = null;
        var texts = new Dictionary<string, string>();
        var lineNumber = 0;
        // Stores the block collected so far and empties texts for the next one. It does nothing
        // before the first "string" line, when id is still null.
        void Flush(int line)
        {
            if (id is null)
                return;
            if (!texts.TryGetValue("RU", out var ru) || !texts.TryGetValue("EN", out var en))
                throw new ScriptException(file, line, $"the string \"{id}\" needs a \"ru:\" and an \"en:\" line");
            result.Add(new ScriptString(id, ru, en));
            texts.Clear();
        }
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.TrimEnd('\r').Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (line.StartsWith("string ", StringComparison.Ordinal))
            {
                // The previous block must be stored before id changes, or its texts would go under
                // the new id.
                Flush(lineNumber);
                id = line["string ".Length..].Trim();
            }
            else if (id is not null && TryReadText(line, out var language, out var phrase))
                texts[language] = texts.TryGetValue(language, out var before) ? before + NodeString.PHRASE_SEPARATOR + phrase : phrase;
            else
                throw new ScriptException(file, lineNumber, $"cannot read \"{line}\"");
        }
        // No "string" line follows the last block, so it is stored here.
        Flush(lineNumber);
        return result;
    }

    private static void ReadHeader(string file, int line, string text, ChapterScript script)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The header has exactly six words: in "chapter 01_Cellar start 1 prefix c01" the values
        // are words 1, 3 and 5, counted from 0.
        if (words.Length != 6 || words[2] != "start" || words[4] != "prefix" || !int.TryParse(words[3], CultureInfo.InvariantCulture, out var start))
            throw new ScriptException(file, line, "write \"chapter NAME start ID prefix PREFIX\"");
        script.Name = words[1];
        script.StartID = start;
        script.Prefix = words[5];
    }

    private static ScriptNode ReadNodeHeader(string file, int line, string text)
    {
        // Without an arrow the whole line is the left part and Next stays empty, which
        // ChapterWriter writes as -1.
        var arrow = text.IndexOf("->", StringComparison.Ordinal);
        var left = (arrow < 0 ? text : text[..arrow]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (left.Length is < 2 or > 4 || !int.TryParse(left[0], CultureInfo.InvariantCulture, out var id))
            throw new ScriptException(file, line, "a node is \"ID Speaker [TAG [PARAMETER]] [-> NEXT [| NEXT]]\"");
        var node = new ScriptNode { ID = id, NodeType = left[1], Line = line };
        if (left.Length > 2)
            node.Tag = left[2];
        if (left.Length > 3)
            node.Extra = left[3];
        if (arrow >= 0)
        {
            // "-> 3 | 4" gives 3 and 4. An arrow with nothing after it yields one empty part,
            // which fails to parse and throws.
            foreach (var part in text[(arrow + 2)..].Split('|'))
            {
                if (!int.TryParse(part.Trim(), CultureInfo.InvariantCulture, out var next))
                    throw new ScriptException(file, line, $"\"{part.Trim()}\" is no node id");
                node.Next.Add(next);
            }
        }
        return node;
    }

    private static ScriptReaction ReadReaction(string file, int line, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // "is var" always matches and only names the position found, so the test that counts is
        // the one for below 0, where IndexOf found nothing. Names must match in case; the value
        // may carry a sign, as in "-1".
        if (words.Length != 5
            || !int.TryParse(words[1], CultureInfo.InvariantCulture, out var index)
            || Array.IndexOf(_partners, words[2]) is var partner && partner < 0
            || Array.IndexOf(_reactionTypes, words[3]) is var type && type < 0
            || !int.TryParse(words[4], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            throw new ScriptException(file, line,
                $"write \"react INDEX {string.Join("|", _partners)} {string.Join("|", _reactionTypes)} VALUE\"");
        }
        return new ScriptReaction(index, partner, type, value);
    }

    private static bool TryReadText(string line, out string language, out string phrase)
    {
        language = "";
        phrase = "";
        // The colon must be the third character, after a two-letter language code. "ru:" alone
        // passes with an empty phrase.
        if (line.Length < 3 || line[2] != ':')
            return false;
        language = line[..2].ToUpperInvariant();
        phrase = line[3..].Trim();
        // For another code, such as "fr:", the out values are already filled, so callers may use
        // them only when the result is true.
        return language is "RU" or "EN";
    }

    private static void AddText(string file, int line, ScriptNode node, string language, string phrase)
    {
        if (!node.Texts.TryGetValue(language, out var list))
            node.Texts[language] = list = [];
        if (node.IsPlayer)
        {
            // One line per language keeps the list at exactly two replies, which ChapterWriter
            // reads by index.
            if (list.Count > 0)
                throw new ScriptException(file, line, "a player node has one line per language: \"reply | reply\"");
            var replies = phrase.Split(REPLY_SEPARATOR);
            if (replies.Length != 2)
                throw new ScriptException(file, line, "a player node needs two replies separated by \" | \"");
            list.AddRange(replies.Select(r => r.Trim()));
        }
        else
        {
            // A character's phrases pile up in script order, one per line; ChapterWriter joins
            // them into one string.
            list.Add(phrase);
        }
    }
}
