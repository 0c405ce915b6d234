namespace Plix.Ecs;

/// <summary>The entities that have one component.</summary>
public class PlixFilter<T0> : PlixFilter
    where T0 : struct, IPlixEntryComp
{
    public PlixFilter() => BuilderIncCompsTypes.Add(typeof(T0));

    /// <summary>Leaves out the entities that have this component.</summary>
    public class Exc<TExc> : PlixFilter<T0> where TExc : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc));
    }

    /// <summary>Leaves out the entities that have either component.</summary>
    public class Exc<TExc0, TExc1> : Exc<TExc0> where TExc0 : struct, IPlixEntryComp where TExc1 : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc1));
    }
}

/// <summary>The entities that have two components.</summary>
public class PlixFilter<T0, T1> : PlixFilter
    where T0 : struct, IPlixEntryComp
    where T1 : struct, IPlixEntryComp
{
    public PlixFilter() => BuilderIncCompsTypes.AddRange(typeof(T0), typeof(T1));

    /// <summary>Leaves out the entities that have this component.</summary>
    public class Exc<TExc> : PlixFilter<T0, T1> where TExc : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc));
    }

    /// <summary>Leaves out the entities that have either component.</summary>
    public class Exc<TExc0, TExc1> : Exc<TExc0> where TExc0 : struct, IPlixEntryComp where TExc1 : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc1));
    }
}

/// <summary>The entities that have three components.</summary>
public class PlixFilter<T0, T1, T2> : PlixFilter
    where T0 : struct, IPlixEntryComp
    where T1 : struct, IPlixEntryComp
    where T2 : struct, IPlixEntryComp
{
    public PlixFilter() => BuilderIncCompsTypes.AddRange(typeof(T0), typeof(T1), typeof(T2));

    /// <summary>Leaves out the entities that have this component.</summary>
    public class Exc<TExc> : PlixFilter<T0, T1, T2> where TExc : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc));
    }

    /// <summary>Leaves out the entities that have either component.</summary>
    public class Exc<TExc0, TExc1> : Exc<TExc0> where TExc0 : struct, IPlixEntryComp where TExc1 : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc1));
    }
}

/// <summary>The entities that have four components.</summary>
public class PlixFilter<T0, T1, T2, T3> : PlixFilter
    where T0 : struct, IPlixEntryComp
    where T1 : struct, IPlixEntryComp
    where T2 : struct, IPlixEntryComp
    where T3 : struct, IPlixEntryComp
{
    public PlixFilter() => BuilderIncCompsTypes.AddRange(typeof(T0), typeof(T1), typeof(T2), typeof(T3));

    /// <summary>Leaves out the entities that have this component.</summary>
    public class Exc<TExc> : PlixFilter<T0, T1, T2, T3> where TExc : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc));
    }

    /// <summary>Leaves out the entities that have either component.</summary>
    public class Exc<TExc0, TExc1> : Exc<TExc0> where TExc0 : struct, IPlixEntryComp where TExc1 : struct, IPlixEntryComp
    {
        public Exc() => BuilderExcCompsTypes.Add(typeof(TExc1));
    }
}
