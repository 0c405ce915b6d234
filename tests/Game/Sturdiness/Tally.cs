namespace RedlineGarage.Tests;

/// <summary>Counts what a random test came across, so that one which stops reaching something fails.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = [];

    public int this[string what] => _counts.GetValueOrDefault(what);

    public void Add(string what, int count = 1) => _counts[what] = this[what] + count;

    public void AssertReached(params string[] expected) =>
        Assert.All(expected, what => Assert.True(this[what] > 0, $"Never reached: {what}"));

    public override string ToString() => string.Join('\n', _counts.Select(each => $"{each.Value,9} {each.Key}"));
}
