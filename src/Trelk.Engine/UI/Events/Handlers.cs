namespace Trelk.Engine.UI.Events;

/// <summary>Finds and calls the components that handle a pointer event.</summary>
internal static class Handlers
{
    /// <summary>The first running handler from <paramref name="start"/> upwards.</summary>
    public static Component? Nearest<THandler>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            for (var index = 0; index < node.Components.Count; index++)
            {
                if (node.Components[index] is { IsRunning: true } and THandler)
                {
                    return node.Components[index];
                }
            }
        }

        return null;
    }

    public static void Send<THandler>(SceneObject? target, PointerEventData data, Action<THandler, PointerEventData> call)
    {
        // Components that a handler adds wait for the next event. None is removed before the end of the frame.
        var count = target?.Components.Count ?? 0;
        for (var index = 0; index < count; index++)
        {
            var component = target!.Components[index];
            if (component is THandler handler && component.IsRunning)
            {
                try
                {
                    call(handler, data);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
