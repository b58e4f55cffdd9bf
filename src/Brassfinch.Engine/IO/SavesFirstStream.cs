namespace Brassfinch.Engine.IO;

/// <summary>
/// An output that lets nothing out before the saves handed over so far are on disk: each write to the
/// inner stream first waits for the file store's writer. Autoplay's buffered transcript goes through
/// it, so a line a reader has seen is always saved, while the story waits for the disk only once a
/// block of output instead of once an event.
/// </summary>
public sealed class SavesFirstStream(Stream inner, IFileStore saves) : Stream
{
    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        saves.Drain();
        inner.Write(buffer);
    }

    // Every byte passes Write, which has waited already.
    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
