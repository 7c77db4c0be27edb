namespace Qorv.Game.Combat;

/// <summary>The kinds of movement state.</summary>
public enum T_StateType { E_None = 0, E_NPCMove = 1, E_PlayerMove = 2 }

/// <summary>The base of the arguments that a state may be entered with.</summary>
public class IEngineStateData;

/// <summary>Turns an actor's wish to move into its velocity, frame by frame.</summary>
public class BaseState(ControlBase aControlBase)
{
    public T_StateType m_eStateType;
    public ControlBase m_aControlBase = aControlBase;
    public IEngineStateData? m_iStateData;

    public PlayerControl? PlayerControlCom => m_aControlBase as PlayerControl;

    public EnemyControl? EnemyControlCom => m_aControlBase as EnemyControl;

    public T_StateType GetStateTypt() => m_eStateType;

    public virtual void EnterState(IEngineStateData? ags) => m_iStateData = ags;

    public virtual void Tick(float fTime) { }

    public virtual void ExitState() { }
}
