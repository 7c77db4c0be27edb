namespace Qorv.Game.Framework;

/// <summary>The base of a manager that is made on first use and lives as long as the process.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? m_aInstance;

    public static T Instance
    {
        get
        {
            if (m_aInstance is null)
            {
                m_aInstance = new T();
                m_aInstance.InitSingleton();
            }

            return m_aInstance;
        }
    }

    /// <summary>Runs once, when <see cref="Instance"/> already gives this object.</summary>
    public virtual void InitSingleton() { }

    /// <summary>Drops what belongs to one scene. The instance stays.</summary>
    public virtual void Release() { }
}
