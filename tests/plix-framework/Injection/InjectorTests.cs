/*
 * Checks how PlixInjector picks a source for a field, calls it and passes on its failures. Each
 * test registers Workshop methods by type and name, then injects into a Mechanic; Orders shows
 * which field types were requested. The Make overloads share a name, so the EMethodType given to
 * AddSource decides which one runs: the FieldInfo one records and builds, the parameterless one
 * throws.
 */
using System.Reflection;

namespace Plix.Tests;

public sealed class InjectorTests
{
    private const PlixInjector.EMethodType BY_FIELD_INFO = PlixInjector.EMethodType.SimpleAcceptFieldInfo;

    private readonly PlixInjector _injector = new();
    private readonly Workshop _workshop = new();

    [Fact]
    public void Own_fields_are_served_before_inherited_ones_in_declaration_order_and_once_per_type()
    {
        _injector.AddSource(_workshop, typeof(Tool), nameof(Workshop.Make), BY_FIELD_INFO);
        var (first, second) = (new Mechanic(), new Mechanic());

        _injector.InjectInto(first);
        _injector.InjectInto(second);

        // The first two types come from Mechanic's own fields, Tool from its base class. Spare
        // repeats Wrench's type and the second Mechanic repeats them all, so neither adds an
        // order.
        Assert.Equal([typeof(Wrench), typeof(Jack<int>), typeof(Tool)], _workshop.Orders);
        Assert.IsType<Tool>(first.Inherited);
        // Spare starts with its own Wrench, so this also shows that injection replaces an existing
        // value.
        Assert.Same(first.Wrench, second.Spare);
        Assert.Equal("untouched", first.Name);
    }

    [Fact]
    public void The_closest_source_serves_a_field_and_the_first_one_registered_for_a_type_stays()
    {
        var (exact, generic) = (new Workshop(), new Workshop());
        _injector.AddSource(_workshop, typeof(Tool), nameof(Workshop.Make), BY_FIELD_INFO);
        _injector.AddSource(generic, typeof(Jack<>), nameof(Workshop.Make), BY_FIELD_INFO);
        // The Tool source was registered first, yet this exact match wins for Wrench; the later
        // registration for the same type is ignored.
        _injector.AddSource(exact, typeof(Wrench), nameof(Workshop.Make), BY_FIELD_INFO);
        _injector.AddSource(_workshop, typeof(Wrench), nameof(Workshop.Make), BY_FIELD_INFO);

        _injector.InjectInto(new Mechanic());

        Assert.Equal([typeof(Wrench)], exact.Orders);
        Assert.Equal([typeof(Jack<int>)], generic.Orders);
        Assert.Equal([typeof(Tool)], _workshop.Orders);
    }

    [Fact]
    public void A_missing_source_method_is_named()
    {
        // Registering an unknown name succeeds; the refusal comes only on injection.
        _injector.AddSource(_workshop, typeof(Tool), "Borrow", PlixInjector.EMethodType.Simple);
        Check.Refused("source Workshop does not have base method with name Borrow", () => _injector.InjectInto(new Mechanic()));
    }

    [Fact]
    public void An_exception_from_a_source_arrives_as_itself()
    {
        _injector.AddSource(_workshop, typeof(Tool), nameof(Workshop.Make), PlixInjector.EMethodType.Simple);
        // Assert.Throws wants the exact type, so a TargetInvocationException around the
        // TimeoutException would fail here.
        Assert.Throws<TimeoutException>(() => _injector.InjectInto(new Mechanic()));
    }

    private class Tool;

    private sealed class Wrench : Tool;

    private sealed class Jack<T> : Tool;

    private class Worker
    {
        public Tool? Inherited { get; }
    }

    private sealed class Mechanic : Worker
    {
        public Wrench? Wrench { get; }

        public string Name { get; } = "untouched";

        public Jack<int>? Jack { get; }

        public Wrench Spare { get; } = new();
    }

    private sealed class Workshop
    {
        public List<Type> Orders { get; } = [];

        public object Make() => throw new TimeoutException();

        public object? Make(FieldInfo field)
        {
            Orders.Add(field.FieldType);
            return Activator.CreateInstance(field.FieldType);
        }
    }
}
