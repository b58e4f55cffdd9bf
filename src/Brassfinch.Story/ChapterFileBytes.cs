using System.Buffers.Text;

namespace Brassfinch.Story;

/// <summary>
/// The bytes of a chapter's save file, kept up to date as its events are added: each save encodes only the
/// events added since the last one, so saving a long chapter after every reply stays linear in its length.
/// The bytes are the same as the record writer makes for a <see cref="ChapterProgressState"/> (indented, one
/// line break at the end), so every reader of chapter files reads them as before.
/// What <see cref="Take"/> returns stays valid while the chapter grows: the encoded part of a buffer is
/// never changed once handed out (a cut chapter starts a new buffer), so a background writer may read it.
/// </summary>
public sealed class ChapterFileBytes
{
    private static readonly byte[] _head = "{\n  \"States\": ["u8.ToArray();
    private static readonly byte[] _tail = "\n  ]\n}\n"u8.ToArray();
    private static readonly byte[] _empty = "{\n  \"States\": []\n}\n"u8.ToArray();

    // The size the first buffer starts at: the chapter before's file, so a chapter of the same length never
    // grows its buffer (each growth is a copy, and the copies are most of what saving a chapter allocates).
    private readonly int _initialCapacity;
    private List<QuestEventState>? _states;
    private QuestEventState? _lastEncoded;
    private int _encodedCount;
    private byte[] _buffer = [];
    private int _length;

    public ChapterFileBytes(int initialCapacity = 256) => _initialCapacity = initialCapacity;

    /// <summary>How many bytes the file has now (its last <see cref="Take"/>).</summary>
    public int Length => _length + _tail.Length;

    /// <summary>The file's bytes for <paramref name="states"/> as they are now, made later by <see cref="Encoded.ToArray"/>.</summary>
    public Encoded Take(List<QuestEventState> states)
    {
        if (!IsContinuationOf(states))
            Restart(states);
        for (var i = _encodedCount; i < states.Count; i++)
            Append(states[i], first: i == 0);
        _encodedCount = states.Count;
        _lastEncoded = states.Count > 0 ? states[^1] : null;
        return new Encoded(_buffer, _length, states.Count == 0);
    }

    // Events are only ever added at the end; anything else (a rewind, a new list) encodes from the start.
    private bool IsContinuationOf(List<QuestEventState> states) =>
        ReferenceEquals(states, _states)
        && states.Count >= _encodedCount
        && (_encodedCount == 0 || ReferenceEquals(states[_encodedCount - 1], _lastEncoded));

    private void Restart(List<QuestEventState> states)
    {
        _states = states;
        _encodedCount = 0;
        // A new buffer: the old one may still be read by a writer.
        _buffer = new byte[Math.Max(_initialCapacity, states.Count * 64)];
        _head.CopyTo(_buffer, 0);
        _length = _head.Length;
    }

    private void Append(QuestEventState state, bool first)
    {
        Reserve(96);
        if (!first)
            _buffer[_length++] = (byte)',';
        Text("\n    {\n      \"Type\": "u8);
        Number((int)state.Type);
        Text(",\n      \"ID\": "u8);
        Number(state.ID);
        Text(",\n      \"Index\": "u8);
        Number(state.Index);
        Text("\n    }"u8);
    }

    private void Text(ReadOnlySpan<byte> text)
    {
        text.CopyTo(_buffer.AsSpan(_length));
        _length += text.Length;
    }

    private void Number(int value)
    {
        Utf8Formatter.TryFormat(value, _buffer.AsSpan(_length), out var written);
        _length += written;
    }

    private void Reserve(int bytes)
    {
        if (_length + bytes <= _buffer.Length)
            return;
        var larger = new byte[Math.Max(_buffer.Length * 2, _length + bytes)];
        _buffer.AsSpan(0, _length).CopyTo(larger);
        _buffer = larger;
    }

    /// <summary>The first <c>length</c> bytes of a buffer that nobody changes any more, and the closing that makes them a file.</summary>
    public readonly struct Encoded(byte[] buffer, int length, bool isEmpty)
    {
        public byte[] ToArray()
        {
            if (isEmpty)
                return (byte[])_empty.Clone();
            var bytes = new byte[length + _tail.Length];
            buffer.AsSpan(0, length).CopyTo(bytes);
            _tail.CopyTo(bytes, length);
            return bytes;
        }
    }
}
