namespace PlixDebugConsole;

/// <summary>Runs the action of every key that went down in this frame, in the order the keys were registered.</summary>
public sealed class PlixConsoleHotKeysHandler : Component, IUpdatable
{
    private readonly List<EKey> _hotKeys = [];
    private readonly Dictionary<EKey, Action?> _hotKeyToAction = [];

    public void RegisterHotKey(EKey key, Action? action)
    {
        if (!_hotKeyToAction.TryAdd(key, action))
        {
            throw new InvalidOperationException($"hot key {key} already exists");
        }

        _hotKeys.Add(key);
    }

    void IUpdatable.Update()
    {
        // By index: an action may register another key.
        for (var i = 0; i < _hotKeys.Count; i++)
        {
            if (Stage.Input.WasKeyPressed(_hotKeys[i]))
            {
                _hotKeyToAction[_hotKeys[i]]?.Invoke();
            }
        }
    }
}
