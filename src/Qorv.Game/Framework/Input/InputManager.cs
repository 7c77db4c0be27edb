/*
 * Bridges on-screen controls to the command bus. OnStarted subscribes to the stick and buttons,
 * whose events call the public methods. Each call queues a fresh command, which listeners receive
 * in CommandManager's next VTick; a kind that has never had a listener is dropped.
 */
namespace Qorv.Game.Framework;

/// <summary>Turns the events of a movement stick and three skill buttons, numbered from 1, into queued commands.</summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// All four controls must be assigned before OnStarted, which dereferences them without a null
    /// check.
    /// </summary>
    public Stick joystick = null!;
    public TouchButton m_aAttack1 = null!;
    public TouchButton m_aAttack2 = null!;
    public TouchButton m_aAttack3 = null!;

    /// <summary>The stick's last axes; zero once it is released.</summary>
    public Vector2 inputVector;

    public void JoystickHandlerMoving()
    {
        inputVector = joystick.Axes;
        Queue(new Cmd_JoystickMove { inputVector = inputVector });
    }

    public void MoveEnd()
    {
        // Zeroed at once, so code that reads the field sees the release before the queued command
        // is delivered.
        inputVector = Vector2.Zero;
        Queue(new Cmd_JoystickMoveEnd());
    }

    public void AttackDown(int nIndex) => Queue(new Cmd_AttackDown { nAttackIndex = nIndex });

    public void AttackPressed(int nIndex) => Queue(new Cmd_AttackPressed { nAttackIndex = nIndex });

    public void AttackPressedValue(int nIndex, float value) =>
        Queue(new Cmd_AttackPressedValue { nAttackIndex = nIndex, fPressedTime = value });

    public void AttackUp(int nIndex) => Queue(new Cmd_AttackUp { nAttackIndex = nIndex });

    protected override void OnStarted()
    {
        joystick.ListenToPushes(JoystickHandlerMoving);
        joystick.MoveEnded += MoveEnd;
        Listen(m_aAttack1, 1);
        Listen(m_aAttack2, 2);
        Listen(m_aAttack3, 3);
    }

    /// <summary>
    /// Ignores the result, since VQueueCommand returns false even when it queues.
    /// </summary>
    private static void Queue(BaseCommandData command) => CommandManager.Instance.VQueueCommand(command);

    /// <summary>
    /// The lambdas capture number, so pressing m_aAttack2 queues nAttackIndex 2.
    /// </summary>
    private void Listen(TouchButton button, int number)
    {
        button.Pressed += () => AttackDown(number);
        button.Held += () => AttackPressed(number);
        button.HeldValue += value => AttackPressedValue(number, value);
        button.Released += () => AttackUp(number);
    }
}
