namespace Brassfinch.Story.Core.Saves;

/// <summary>A wrapper around a saved record that tells its listener about every change the subclass makes.</summary>
public abstract class BaseState<T> where T : class, new()
{
    protected T Data { get; }

    public IStateListener? StatusListener { get; }

    /// <summary>A new record, not attached to any save.</summary>
    protected BaseState()
        : this(new T(), null)
    {
    }

    protected BaseState(T data, IStateListener? listener)
    {
        Data = data;
        StatusListener = listener;
    }

    public void MarkAsDirty() => StatusListener?.StateChanged();

    /// <summary>A setter's write: changes the record and marks the save dirty.</summary>
    protected void Change(Action<T> write)
    {
        write(Data);
        MarkAsDirty();
    }
}
