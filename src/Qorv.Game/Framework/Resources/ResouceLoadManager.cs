namespace Qorv.Game.Framework;

/// <summary>Makes objects from templates through the pool, takes them back, and caches data assets.</summary>
public sealed class ResouceLoadManager : Singleton<ResouceLoadManager>
{
    /// <summary>How each warning about a frame that loads too much begins.</summary>
    public const string LoadWarning = "同一帧超过";

    private const string DefaultParentName = "Spawn";
    private const int SlowFrameMilliseconds = 500;

    private static readonly int[] WarningCounts = [100, 80, 50];

    private readonly Dictionary<string, object?> m_aOneNoInstance = [];
    private readonly Dictionary<(string Path, Type Type), Array> m_ArrNoInstance = [];

    private int nCurframeCount = -1;

    /// <summary>The objects made so far in this frame.</summary>
    public int nCurLoadCount { get; private set; }

    private int nStartTickCount;
    private Node? defaultParent;

    private Node? DefaultParent => defaultParent is { ActiveInScene: true } ? defaultParent : defaultParent = Scene.Find(DefaultParentName);

    /// <summary>A new or reused instance under a parent, or else under the scene's "Spawn"; none, with an error, for a bad path.</summary>
    public Node? LoadObj(string strPath, Node? aParent = null)
    {
        if (PublicConst.m_eCurSceneType != T_CopeSceneType.E_Max)
            CountLoad(strPath);

        if (Content.Load<Template>(strPath) is { } template)
            return EngineFactory.EnemyPool.Spawn(template, aParent ?? DefaultParent);

        MyLog.LogError("错误的路径：" + strPath);
        return null;
    }

    /// <summary>Returns an object to the pool.</summary>
    public void DestroyObj(Node a) => EngineFactory.EnemyPool.Return(a);

    /// <summary>The asset at a path. The first request settles what the path holds, even when that is nothing.</summary>
    public T? LoadNoInstance<T>(string strPath) where T : class
    {
        if (!m_aOneNoInstance.TryGetValue(strPath, out var asset))
            m_aOneNoInstance[strPath] = asset = Content.Load<T>(strPath);
        return asset as T;
    }

    /// <summary>The assets of one type in a folder and its subfolders.</summary>
    public T[] LoadAllNoInstance<T>(string strPath) where T : class
    {
        if (!m_ArrNoInstance.TryGetValue((strPath, typeof(T)), out var assets))
            m_ArrNoInstance[(strPath, typeof(T))] = assets = Content.LoadAll<T>(strPath);
        return (T[])assets;
    }

    private void CountLoad(string path)
    {
        if (Clock.Frame != nCurframeCount)
            (nCurLoadCount, nCurframeCount, nStartTickCount) = (0, Clock.Frame, Clock.TickCount);

        nCurLoadCount++;
        var elapsed = Clock.TickCount - nStartTickCount;
        if (elapsed >= SlowFrameMilliseconds)
            MyLog.LogBusyFrame($"{LoadWarning}{SlowFrameMilliseconds}毫秒的加载 ", path, nCurLoadCount, elapsed);

        foreach (var count in WarningCounts)
        {
            if (nCurLoadCount >= count)
            {
                MyLog.LogBusyFrame($"{LoadWarning}{count}个加载 ", path, nCurLoadCount, elapsed);
                break;
            }
        }
    }
}
