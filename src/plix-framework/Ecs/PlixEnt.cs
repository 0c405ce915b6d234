namespace Plix.Ecs;

/// <summary>A handle to an entity. Ids are reused and generations are not; generation 0 is never alive.</summary>
public readonly record struct PlixEnt(int Id, int Gen)
{
    public static bool operator <(PlixEnt a, PlixEnt b) => a.Gen < b.Gen || (a.Gen == b.Gen && a.Id < b.Id);

    public static bool operator >(PlixEnt a, PlixEnt b) => b < a;

    public override string ToString() => $"{Id}-{Gen}";
}
