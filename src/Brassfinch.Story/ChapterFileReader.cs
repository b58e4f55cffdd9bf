/*
 * Turns the bytes of a chapter file into a Dialogue. Read starts the pass, ReadRoot, ReadNodes,
 * ReadNode and ReadTexts each handle one nesting level, and Link connects the nodes once they are
 * all known. The JSON reader is a struct passed by ref, so all methods advance one shared
 * position; each value method starts on the key and must stop on the last token of its value.
 * _nodeIndex and _nodeID follow the pass so that Place can put the position into errors. With this
 * state and the reused _texts list, an instance can do only one read at a time.
 */
using System.Text;
using System.Text.Json;
using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>
/// Reads a chapter file in one forward pass over its UTF-8 bytes (no document tree), then links
/// the "Next" references, so texts may point at nodes later in the file. Every fault names the
/// file, the node (its ID, or its index before the ID is known) and the key.
/// </summary>
internal sealed class ChapterFileReader
{
    /// <summary>
    /// Both arrays come from the same list in the same order, so a match at i in the bytes gives
    /// the text at i; ReadNodeType depends on that.
    /// </summary>
    private static readonly byte[][] _nodeTypeUtf8 = [.. MessageTypeNames.Texts.Select(Encoding.UTF8.GetBytes)];
    private static readonly string[] _nodeTypeTexts = [.. MessageTypeNames.Texts];

    private readonly string _fileName;
    private readonly StringsProject _strings;
    /// <summary>
    /// Working list reused for each node's texts; ReadTexts copies its content out before the next
    /// node clears it.
    /// </summary>
    private readonly List<Message> _texts = [];

    // Where the reader is, for the error messages.
    private int _nodeIndex = -1;
    /// <summary>
    /// Null until the current node's "ID" key has been read, which may come after other keys.
    /// </summary>
    private int? _nodeID;

    public ChapterFileReader(string fileName, StringsProject strings)
    {
        _fileName = fileName;
        _strings = strings;
    }

    public Dialogue Read(ReadOnlySpan<byte> json)
    {
        // Utf8JsonReader does not accept a byte order mark, so a file saved with one would fail at
        // its first byte.
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(json);
        try
        {
            var dialogue = ReadRoot(ref reader);
            // This further Read also checks the rest of the file: white space after the object is
            // accepted, anything else makes the load fail.
            if (reader.Read())
                throw Fault("there is more after the chapter's object");
            return dialogue;
        }
        catch (JsonException e)
        {
            throw new GameDataException($"Chapter file \"{_fileName}\" is not valid JSON{Place()}: {e.Message}", _fileName, e);
        }
        catch (InvalidOperationException e)
        {
            // The reader meets bytes that are not UTF-8 only when a text is taken out of them.
            throw new GameDataException($"Chapter file \"{_fileName}\"{Place()}: a text is not valid UTF-8.", _fileName, e);
        }
    }

    private Dialogue ReadRoot(ref Utf8JsonReader reader)
    {
        // A new reader stands before the first token, so Read must come before TokenType is looked
        // at.
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw Fault("the file does not hold a JSON object");

        int? startID = null;
        string? name = null;
        List<Node>? nodes = null;
        // Each turn starts on a key, and the chosen branch consumes exactly its value. An
        // EndObject seen here therefore closes this object and not a nested one.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            if (reader.ValueTextEquals("StartID"u8))
                startID = ReadInt(ref reader, "StartID");
            else if (reader.ValueTextEquals("Name"u8))
                name = ReadString(ref reader, "Name");
            else if (reader.ValueTextEquals("Nodes"u8))
                nodes = ReadNodes(ref reader);
            else
                SkipValue(ref reader);
        }

        // Keys may come in any order, so missing ones show only after the loop. Null marks them,
        // which keeps a StartID of 0 valid. If a key repeats, the last value counts.
        if (startID is null)
            throw Fault("the key \"StartID\" is missing");
        if (name is null)
            throw Fault("the key \"Name\" is missing");
        if (nodes is null)
            throw Fault("the key \"Nodes\" is missing");
        return Link(name, startID.Value, nodes);
    }

    private List<Node> ReadNodes(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartArray)
            throw WrongType(ref reader, "Nodes", "an array");
        var nodes = new List<Node>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Both fields change before the node is checked, so a fault in it names this node and
            // not the one before; the first node gets index 0.
            _nodeIndex++;
            _nodeID = null;
            if (reader.TokenType != JsonTokenType.StartObject)
                throw Fault($"the node is {Describe(ref reader)}, not an object");
            nodes.Add(ReadNode(ref reader));
        }
        // Back outside the nodes: a later fault, such as a missing "Name", must not be blamed on
        // the last node.
        _nodeIndex = -1;
        _nodeID = null;
        return nodes;
    }

    private Node ReadNode(ref Utf8JsonReader reader)
    {
        string? type = null;
        NodeString? tag = null, extra = null;
        bool? isEnd = null, isPlayer = null;
        Message[]? messages = null;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            // Stored in the field instead of a local, so that faults in the keys after it can
            // already name the node by its ID.
            if (reader.ValueTextEquals("ID"u8))
                _nodeID = ReadInt(ref reader, "ID");
            else if (reader.ValueTextEquals("NodeType"u8))
                type = ReadNodeType(ref reader);
            else if (reader.ValueTextEquals("Tag"u8))
                tag = ReadText(ref reader, "Tag");
            else if (reader.ValueTextEquals("Extra"u8))
                extra = ReadText(ref reader, "Extra");
            else if (reader.ValueTextEquals("IsEnd"u8))
                isEnd = ReadBool(ref reader, "IsEnd");
            else if (reader.ValueTextEquals("IsPlayer"u8))
                isPlayer = ReadBool(ref reader, "IsPlayer");
            else if (reader.ValueTextEquals("Texts"u8))
                messages = ReadTexts(ref reader);
            else
                SkipValue(ref reader);
        }

        // ID is checked first and the arguments below are evaluated in order, so of several
        // missing keys the first in this order is reported: without Tag and Extra, the error names
        // "Tag".
        var id = _nodeID ?? throw Missing("ID");
        return new Node(
            id,
            type ?? throw Missing("NodeType"),
            tag ?? throw Missing("Tag"),
            extra ?? throw Missing("Extra"),
            isEnd ?? throw Missing("IsEnd"),
            isPlayer ?? throw Missing("IsPlayer"),
            messages ?? throw Missing("Texts"));
    }

    private Message[] ReadTexts(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartArray)
            throw WrongType(ref reader, "Texts", "an array");
        // After clearing, the count is also the index of the text being read, because a text is
        // added only once it is complete.
        _texts.Clear();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // The key names are only built for an error: a chapter has thousands of texts.
            var index = _texts.Count;
            if (reader.TokenType != JsonTokenType.StartObject)
                throw Fault($"the key \"Texts[{index}]\" is {Describe(ref reader)}, not an object");
            NodeString? text = null;
            int? next = null;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                if (reader.ValueTextEquals("Text"u8))
                {
                    reader.Read();
                    text = reader.TokenType == JsonTokenType.String ? ReadTextValue(ref reader) : throw WrongType(ref reader, $"Texts[{index}].Text", "a string");
                }
                else if (reader.ValueTextEquals("Next"u8))
                {
                    // Read in place, not through ReadInt, which would need the finished key name
                    // as an argument for every text.
                    reader.Read();
                    next = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var id) ? id : throw WrongType(ref reader, $"Texts[{index}].Next", "an integer");
                }
                else
                {
                    SkipValue(ref reader);
                }
            }
            _texts.Add(new Message(text ?? throw Missing($"Texts[{index}].Text"), next ?? throw Missing($"Texts[{index}].Next")));
        }
        // Must be a copy, since the list is cleared for the next node.
        return [.. _texts];
    }

    private Dialogue Link(string name, int startID, List<Node> nodes)
    {
        // The map has to be complete before the first Link call, because a text may lead to a node
        // further down the file.
        var byID = new Dictionary<int, Node>(nodes.Count);
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!byID.TryAdd(node.ID, node))
            {
                // The search runs from the start, so it finds the earlier node: if indexes 2 and 7
                // share an ID, the error names index 7 and points back to 2. The message gives the
                // place itself because _nodeIndex is already reset and Place would return nothing.
                var first = nodes.FindIndex(n => n.ID == node.ID);
                throw new GameDataException(
                    $"Chapter file \"{_fileName}\", node ID {node.ID} (index {i}): the key \"ID\" repeats the ID of the node at index {first}.");
            }
        }
        foreach (var node in nodes)
            node.Link(name, byID);
        return new Dialogue(name, startID, byID);
    }

    private int ReadInt(ref Utf8JsonReader reader, string key)
    {
        reader.Read();
        // TryGetInt32 fails for 1.5 and for 3000000000, so fractions and numbers outside the int
        // range are refused, not rounded or cut.
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
            throw WrongType(ref reader, key, "an integer");
        return value;
    }

    private bool ReadBool(ref Utf8JsonReader reader, string key)
    {
        reader.Read();
        return reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => throw WrongType(ref reader, key, "a boolean"),
        };
    }

    private string ReadString(ref Utf8JsonReader reader, string key)
    {
        reader.Read();
        if (reader.TokenType != JsonTokenType.String)
            throw WrongType(ref reader, key, "a string");
        // GetString returns null only for a JSON null, and the token check has already refused
        // that.
        return reader.GetString()!;
    }

    private NodeString ReadText(ref Utf8JsonReader reader, string key)
    {
        reader.Read();
        if (reader.TokenType != JsonTokenType.String)
            throw WrongType(ref reader, key, "a string");
        return ReadTextValue(ref reader);
    }

    /// <summary>
    /// The caller must have checked that the token is a string. GetString also decodes escapes, and
    /// throws InvalidOperationException on invalid UTF-8, which Read turns into a
    /// GameDataException.
    /// </summary>
    private NodeString ReadTextValue(ref Utf8JsonReader reader) =>
        new(reader.ValueSpan.Length == 0 ? "" : reader.GetString()!, _strings);

    private string ReadNodeType(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType != JsonTokenType.String)
            throw WrongType(ref reader, "NodeType", "a string");
        // Thousands of nodes share a handful of types: keep one string per type.
        for (var i = 0; i < _nodeTypeUtf8.Length; i++)
        {
            if (reader.ValueTextEquals(_nodeTypeUtf8[i]))
                return _nodeTypeTexts[i];
        }
        // A type outside the known list is not refused here; it is passed on to the Node as its
        // own string.
        return reader.GetString()!;
    }

    /// <summary>
    /// From a key, Skip moves to the value and, for an object or array, on to its closing token.
    /// Unknown keys are thus ignored whatever they hold.
    /// </summary>
    private static void SkipValue(ref Utf8JsonReader reader) => reader.Skip();

    /// <summary>
    /// Call it while the reader still stands on the wrong value, because Describe reads the current
    /// token. It returns the exception, and the caller throws it.
    /// </summary>
    private GameDataException WrongType(ref Utf8JsonReader reader, string key, string expected) =>
        Fault($"the key \"{key}\" must be {expected}, it is {Describe(ref reader)}");

    private GameDataException Missing(string key) => Fault($"the key \"{key}\" is missing");

    private GameDataException Fault(string what) => new($"Chapter file \"{_fileName}\"{Place()}: {what}.");

    /// <summary>
    /// Begins with a comma so it can follow the file name directly: ", node ID 12 (index 4)", or ",
    /// node at index 4" while the ID is unknown.
    /// </summary>
    private string Place()
    {
        if (_nodeIndex < 0)
            return "";
        return _nodeID is { } id ? $", node ID {id} (index {_nodeIndex})" : $", node at index {_nodeIndex}";
    }

    /// <summary>
    /// A number is shown with the characters from the file, so one too large for an int still
    /// appears in full.
    /// </summary>
    private static string Describe(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => "a string",
        JsonTokenType.Number => "the number " + Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.True or JsonTokenType.False => "a boolean",
        JsonTokenType.Null => "null",
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "an array",
        _ => reader.TokenType.ToString(),
    };
}
