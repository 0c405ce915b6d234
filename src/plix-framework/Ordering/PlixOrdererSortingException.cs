/*
 * Carries the details of a failed ordering as separate properties, while the exception's own
 * message stays fixed. Which optional arguments the thrower fills in decides the cause that
 * GetFullMsg describes.
 */
namespace Plix;

/// <summary>A group's systems cannot be ordered. <see cref="GetFullMsg"/> names the culprits.</summary>
public sealed class PlixOrdererSortingException(
    string? desc = null,
    int? systemsPriority = null,
    Type? selfCyclicItem = null,
    IReadOnlyList<Type>? cycle = null,
    Type? issuePrevItem = null,
    Type? issueNextItem = null,
    IReadOnlyList<Type>? issueOrder = null)
    : Exception("failed to order, use editor tool menu to get more info")
{
    public string? Desc { get; } = desc;

    public int? SystemsPriority { get; } = systemsPriority;

    public Type? SelfCyclicItem { get; } = selfCyclicItem;

    public IReadOnlyList<Type>? Cycle { get; } = cycle;

    public Type? IssuePrevItem { get; } = issuePrevItem;

    public Type? IssueNextItem { get; } = issueNextItem;

    public IReadOnlyList<Type>? IssueOrder { get; } = issueOrder;

    /// <summary>
    /// Values that were not given print as blanks, so a missing description or priority leaves its
    /// label with nothing after it.
    /// </summary>
    public string GetFullMsg() =>
        "failed to order\n" + $"desc: {Desc}\n" + $"systems priority: {SystemsPriority}\n" + "type: " + DescribeCause();

    private string DescribeCause()
    {
        // The first cause that is set wins: self-cycle, then cycle, then a misplaced pair, which
        // needs both items and the order.
        if (SelfCyclicItem is not null)
        {
            return "self-cyclic\n" + SelfCyclicItem.Name;
        }

        if (Cycle is not null)
        {
            // Arrows follow run order: "-> A -> B -> A" means A must precede B and B must precede
            // A.
            return "cycle\n" + string.Concat(Cycle.Select(system => $"-> {system.Name} "));
        }

        if (IssuePrevItem is null || IssueNextItem is null || IssueOrder is null)
        {
            return "unknown";
        }

        return "unknown\n"
            + $"{IssuePrevItem} must go before {IssueNextItem}.\nresulted order:\n"
            + string.Concat(IssueOrder.Select(system => $"{system.Name},\n"));
    }
}
