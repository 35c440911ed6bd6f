namespace Trelk.Engine.Navigation;

/// <summary>A link from one node to another, as the search sees it.</summary>
internal readonly record struct LinkEdge(int From, int To, NavMeshLink Link, bool IsForward, float Cost, int Next = -1);
