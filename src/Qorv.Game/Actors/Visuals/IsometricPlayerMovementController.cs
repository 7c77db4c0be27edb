/*
 * Stick pushes and the stick's release both end in Steer, which sets aim, velocity and run
 * animation together; the fire button only reads the aim left there.
 */
namespace Qorv.Game.Actors;

/// <summary>A bare character for trying out controls: a stick moves it and a button fires. No battle uses it.</summary>
public class IsometricPlayerMovementController : Component
{
    private const float BodyDepth = 2;

    public float movementSpeed = 1;
    public Stick joystick = null!;
    public TouchButton m_aAttack = null!;
    public CharacterRenderer? isoRenderer;
    public Template? m_aBullet;
    public Drift? rbody;
    public Vector2 inputVector;
    public Vector2 Right = Vector2.UnitX;
    public float BulletAngle;

    public void JoystickHandlerMoving() => Steer(joystick.Axes);

    /// <summary>
    /// The zero vector stops the body and, being below the renderer's slowest run, ends the run
    /// animation while the facing stays.
    /// </summary>
    public void MoveEnd() => Steer(Vector2.Zero);

    public void AttackDown()
    {
        if (m_aBullet?.Create() is { } bullet)
            (bullet.Position, bullet.Rotation) = (Node.Position, BulletAngle);
    }

    protected override void OnCreated()
    {
        rbody = Node.Get<Drift>();
        isoRenderer = Node.GetInTree<CharacterRenderer>();
    }

    protected override void OnStarted()
    {
        joystick.ListenToPushes(JoystickHandlerMoving);
        joystick.MoveEnded += MoveEnd;
        m_aAttack.Pressed += AttackDown;
    }

    protected override void OnFixedStep() => Node.Depth = BodyDepth;

    private void Steer(Vector2 axes)
    {
        BulletAngle = Right.AngleTo(axes);
        inputVector = axes.Limited(1);
        // The renderer gets the scaled speed, so a push of length 1 at a movementSpeed of 0.005
        // stays under its 0.01 threshold and shows no run.
        isoRenderer?.SetDirection(inputVector * movementSpeed);
        rbody?.Velocity = inputVector * movementSpeed;
    }
}
