/*
 * Each Tick hands InSideChangeMove the stick's vector times the hero's current speed, or zero when
 * the stick is centred.
 */
namespace Qorv.Game.Combat;

/// <summary>Moves the hero where the stick points.</summary>
public sealed class PlayerMoveState : BaseState
{
    public PlayerMoveState(ControlBase aControlBase) : base(aControlBase) => m_eStateType = T_StateType.E_PlayerMove;

    public override void EnterState(IEngineStateData? ags) { }

    public override void Tick(float fTime)
    {
        var hero = m_aControlBase;
        // Leaves without calling InSideChangeMove, so this state does not stop a hero that may not
        // move.
        if (!hero.bCanMove)
            return;

        if (hero.inputVector.IsZero())
        {
            Stand();
            return;
        }

        hero.bGlissade = true;
        hero.InSideChangeMove(hero.m_aPlayerData.CurMoveSpeed * hero.inputVector);
    }

    public void Stand() => m_aControlBase.InSideChangeMove(Vector2.Zero);
}
