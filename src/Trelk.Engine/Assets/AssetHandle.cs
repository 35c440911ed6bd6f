namespace Trelk.Engine.Assets;

public enum AssetStatus
{
    Loading,
    Succeeded,
    Failed,
}

/// <summary>One load of a keyed asset, and its owner's hold on the result.</summary>
public sealed class AssetHandle<T> : IWaitable, IPendingLoad
    where T : class
{
    private readonly KeyedAssets _assets;
    private Action<AssetHandle<T>>? _completed;

    internal AssetHandle(KeyedAssets assets, string key)
    {
        _assets = assets;
        Key = key;
    }

    /// <summary>
    /// Raised when the load has succeeded or failed; a handler added later than that is called at once. Never raised
    /// after <see cref="Release"/>.
    /// </summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            if (!IsDone)
            {
                _completed += value;
            }
            else if (IsValid)
            {
                value(this);
            }
        }

        remove => _completed -= value;
    }

    public string Key { get; }

    /// <summary>A load that is released before it ends counts as failed, so that nothing waits for it for ever.</summary>
    public AssetStatus Status { get; private set; }

    /// <summary>The asset, from a successful load until the release.</summary>
    public T? Result { get; private set; }

    public bool IsDone => Status != AssetStatus.Loading;

    /// <summary>Not released yet.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Gives up this hold; the last one frees the asset. A second call does nothing.</summary>
    public void Release()
    {
        if (Result is not null)
        {
            _assets.LetGo(Key);
        }

        IsValid = false;
        Result = null;
        _completed = null;
        Status = IsDone ? Status : AssetStatus.Failed;
    }

    void IPendingLoad.Complete()
    {
        Result = _assets.Hold<T>(Key);
        Status = Result is null ? AssetStatus.Failed : AssetStatus.Succeeded;
        foreach (var handler in Delegate.EnumerateInvocationList(_completed))
        {
            try
            {
                if (IsValid)
                {
                    handler(this);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Key);
            }
        }

        _completed = null;
    }
}

internal interface IPendingLoad : IWaitable
{
    string Key { get; }

    void Complete();
}
