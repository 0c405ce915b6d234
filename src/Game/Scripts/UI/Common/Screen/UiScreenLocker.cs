namespace RedlineGarage;

/// <summary>An input blocker whose object is active while at least one lock is held.</summary>
public sealed class UiScreenLocker : Component
{
    private int _counter;

    public void SetLock(bool isLock)
    {
        _counter += isLock ? 1 : -1;
        if (_counter < 0)
        {
            throw new InvalidOperationException($"counter: {_counter}");
        }

        Owner.SetActive(_counter > 0);
    }
}
