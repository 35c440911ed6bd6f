using System.Reflection;

namespace Trelk.Engine.Scenes;

/// <summary>The running components that override one callback, in calling order.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _newcomers = [];

    public bool HasNewcomers => _newcomers.Count > 0;

    /// <summary>The component joins at the next pass, so enabling one during a pass is safe.</summary>
    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
        {
            _newcomers.Add(new Entry(component, component.Run, component.Order));
        }
    }

    public void Learn(Type componentClass) => Overrides(componentClass);

    public void InvokeAll()
    {
        Admit();
        foreach (var entry in _entries)
        {
            if (entry.IsLive)
            {
                entry.Component.Invoke(callback);
            }
        }
    }

    /// <summary>Invokes the callback and empties the list, for a callback that each component gets once.</summary>
    public void InvokeOnce()
    {
        InvokeAll();
        _entries.Clear();
    }

    private void Admit()
    {
        _entries.RemoveAll(static entry => !entry.IsLive);
        foreach (var newcomer in _newcomers)
        {
            var index = _entries.Count;
            while (index > 0 && _entries[index - 1].Order > newcomer.Order)
            {
                index--;
            }

            _entries.Insert(index, newcomer);
        }

        _newcomers.Clear();
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }

    private readonly record struct Entry(Component Component, int Run, int Order)
    {
        public bool IsLive => Component.IsRunning && Component.Run == Run;
    }
}
