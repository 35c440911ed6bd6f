namespace Trelk.Tools.Checks;

/// <summary>What a check has looked at, and what it has found. A problem is listed once, where it first showed.</summary>
public sealed class Report
{
    private readonly HashSet<string> _known = [];
    private readonly List<string> _problems = [];
    private readonly OrderedDictionary<string, HashSet<object>> _covered = [];

    public IReadOnlyList<string> Problems => _problems;

    public string Summary =>
        $"Checked {string.Join(", ", _covered.Select(kind => $"{kind.Value.Count} {kind.Key}"))}. Problems: {_problems.Count}.";

    /// <summary>What is being looked at.</summary>
    internal string Place { get; set; } = "";

    internal void Add(string problem)
    {
        if (_known.Add(problem))
        {
            _problems.Add($"{Place}: {problem}");
        }
    }

    /// <summary>Counts a thing towards the summary, and tells whether it is new.</summary>
    internal bool Cover(string kind, object thing)
    {
        _covered.TryAdd(kind, []);
        return _covered[kind].Add(thing);
    }

    /// <summary>Runs a part of the check, for which an exception is one more problem.</summary>
    internal void Visit(string place, Action check)
    {
        Place = place;
        try
        {
            check();
        }
        catch (Exception exception)
        {
            Add(exception.ToString());
        }
    }
}
