namespace Staging;

/// <summary>Receivers of a per-frame call, which may join and leave while the call goes round.</summary>
internal sealed class CallList<T> where T : class
{
    private readonly List<T?> _items = [];
    private bool _hasGaps;

    public void Add(T? item)
    {
        if (item is not null)
        {
            _items.Add(item);
        }
    }

    // Leaves a gap, so that a running round never sees the list shift.
    public void Remove(T? item)
    {
        if (item is not null && _items.IndexOf(item) is >= 0 and var index)
        {
            _items[index] = null;
            _hasGaps = true;
        }
    }

    /// <summary>Whoever joins during the round gets its first call in the next one.</summary>
    public void CallEach<TArg>(StageLog log, TArg argument, Action<T, TArg> call)
    {
        if (_hasGaps)
        {
            _items.RemoveAll(static item => item is null);
            _hasGaps = false;
        }

        for (int i = 0, count = _items.Count; i < count; i++)
        {
            try
            {
                if (_items[i] is { } item)
                {
                    call(item, argument);
                }
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
    }
}
