namespace PlixSaves;

/// <summary>Brings a model written by an older build up to date.</summary>
public sealed class PlixPatcher
{
    private readonly List<Patch> _patches = [];

    /// <summary>Every patch sees every loaded model, and answers whether it changed it.</summary>
    public void AddPatch(string name, Func<IPlixSaveModel, bool> action) => _patches.Add(new Patch(name, action));

    public void ApplyPatches(IPlixSaveModel model, out string log)
    {
        log = "";
        foreach (var patch in _patches)
        {
            if (patch.Func(model))
            {
                log += $"applied {patch.Name}; ";
            }
        }

        log += "done; ";
    }

    private sealed record Patch(string Name, Func<IPlixSaveModel, bool> Func);
}
