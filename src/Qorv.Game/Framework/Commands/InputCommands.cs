namespace Qorv.Game.Framework;

/// <summary>The movement stick's two axes.</summary>
public sealed class Cmd_JoystickMove : BaseCommandData
{
    public Vector2 inputVector;

    public override CommandType VGetCommandType() => CommandType.CmdType_JoystickMove;
}

/// <summary>The movement stick was released.</summary>
public sealed class Cmd_JoystickMoveEnd : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_JoystickMoveEnd;
}

/// <summary>A skill button was pressed.</summary>
public sealed class Cmd_AttackDown : BaseCommandData
{
    public int nAttackIndex;

    public override CommandType VGetCommandType() => CommandType.CmdType_AttackDown;
}

/// <summary>A skill button is held.</summary>
public sealed class Cmd_AttackPressed : BaseCommandData
{
    public int nAttackIndex;

    public override CommandType VGetCommandType() => CommandType.CmdType_AttackPressed;
}

/// <summary>A skill button is held, and has been for this long.</summary>
public sealed class Cmd_AttackPressedValue : BaseCommandData
{
    public int nAttackIndex;
    public float fPressedTime;

    public override CommandType VGetCommandType() => CommandType.CmdType_AttackPressedValue;
}

/// <summary>A skill button was released.</summary>
public sealed class Cmd_AttackUp : BaseCommandData
{
    public int nAttackIndex;

    public override CommandType VGetCommandType() => CommandType.CmdType_AttackUp;
}
