namespace Qorv.Game.Framework;

/// <summary>The command bus. A command is delivered at once, or queued for the next frame.</summary>
public sealed class CommandManager : Singleton<CommandManager>
{
    /// <summary>A time budget that means no limit.</summary>
    public const int kINFINITE = int.MaxValue;

    public const int COMMANDMANAGER_NUM_QUEUES = 2;

    private readonly Dictionary<CommandType, List<CommandListenerDeleagate>> m_lCommandListeners = [];
    private readonly List<BaseCommandData>[] m_lQueues = [[], []];
    private int m_nActiveQueue;

    /// <summary>The listeners of all kinds together, which shows when an owner forgets to remove its own.</summary>
    public int ListenerCount => m_lCommandListeners.Values.Sum(listeners => listeners.Count);

    private List<BaseCommandData> ActiveQueue => m_lQueues[m_nActiveQueue];

    /// <summary>False when the same handler of the same object already listens to that kind.</summary>
    public bool VAddListener(CommandListenerDeleagate commandDelegate, CommandType type)
    {
        if (!m_lCommandListeners.TryGetValue(type, out var listeners))
            m_lCommandListeners[type] = listeners = [];
        if (listeners.Contains(commandDelegate))
            return false;

        listeners.Add(commandDelegate);
        return true;
    }

    public bool VRemoveListener(CommandListenerDeleagate commandDelegate, CommandType type) =>
        m_lCommandListeners.TryGetValue(type, out var listeners) && listeners.Remove(commandDelegate);

    /// <summary>Adds an owner's listeners in their order. It hands the same list to <see cref="RemoveListeners"/>.</summary>
    public void AddListeners(CommandListener[] listeners)
    {
        foreach (var (handler, type) in listeners)
            VAddListener(handler, type);
    }

    public void RemoveListeners(CommandListener[] listeners)
    {
        foreach (var (handler, type) in listeners)
            VRemoveListener(handler, type);
    }

    /// <summary>Delivers a command before returning. False when nobody listens.</summary>
    public bool VTriggerCommand(BaseCommandData? pCommand)
    {
        if (pCommand is null || !m_lCommandListeners.TryGetValue(pCommand.VGetCommandType(), out var listeners) || listeners.Count == 0)
            return false;

        // By index, because listeners add and remove listeners.
        for (var i = 0; i < listeners.Count; i++)
            listeners[i](pCommand);
        return true;
    }

    /// <summary>Queues a command for the next tick, unless its kind has never had a listener. Always false.</summary>
    public bool VQueueCommand(BaseCommandData? pCommand)
    {
        if (pCommand is not null && m_lCommandListeners.ContainsKey(pCommand.VGetCommandType()))
            ActiveQueue.Add(pCommand);
        return false;
    }

    /// <summary>Takes the first, or every, command of a kind off the queue. False when there was none.</summary>
    public bool VAbortCommand(CommandType type, bool allOfType)
    {
        bool IsOfType(BaseCommandData command) => command.VGetCommandType() == type;
        return allOfType ? ActiveQueue.RemoveAll(IsOfType) > 0 : ActiveQueue.Find(IsOfType) is { } first && ActiveQueue.Remove(first);
    }

    /// <summary>Delivers what was queued since the last tick, oldest first. False when the time ran out and some must wait.</summary>
    public bool VTick(int _nMaxMillis)
    {
        var start = Clock.TickCount;
        var waiting = ActiveQueue;
        m_nActiveQueue = (m_nActiveQueue + 1) % COMMANDMANAGER_NUM_QUEUES;
        ActiveQueue.Clear();

        var delivered = 0;
        while (delivered < waiting.Count)
        {
            VTriggerCommand(waiting[delivered++]);
            if (_nMaxMillis != kINFINITE && Clock.TickCount - start >= _nMaxMillis)
                break;
        }

        waiting.RemoveRange(0, delivered);
        ActiveQueue.AddRange(waiting);
        return waiting.Count == 0;
    }
}
