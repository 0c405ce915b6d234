namespace QuorinModules.Analytics;

/// <summary>An event in the second service's form. Plain copies share their arguments; <see cref="GetCopy"/> does not.</summary>
public struct EventDataFirebase
{
    private string _name;
    private Param[] _args;
    private int _argsCount;

    public readonly string Name => _name;
    public readonly ReadOnlySpan<Param> Args => _args.AsSpan(0, _argsCount);

    public void StartNew(string name) => SetData(name, new Param[1], 0);

    public void SetData(string name, Param[] args, int argsCount) => (_name, _args, _argsCount) = (name, args, argsCount);

    public void AddParam(string name, int value) => NextParam().Set(name, value);

    public void AddParam(string name, double value) => NextParam().Set(name, value);

    /// <summary>The service has no flags, so they travel as text.</summary>
    public void AddParam(string name, bool value) => AddParam(name, value ? "true" : "false");

    public void AddParam(string name, string? value) => NextParam().Set(name, value);

    public readonly EventDataFirebase GetCopy() => this with { _args = _args.AsSpan().ToArray() };

    /// <summary>Goes nowhere while the service is not linked in.</summary>
    public readonly void ReportEvent() { }

    private ref Param NextParam()
    {
        if (++_argsCount >= _args.Length)
        {
            Array.Resize(ref _args, _argsCount * 2);
        }

        return ref _args[_argsCount - 1];
    }
}
