namespace Qorv.Game.Combat;

/// <summary>An action of an actor.</summary>
public abstract class BTActiveBase : ActionTask
{
    public MyBehaviorTree? MyBehaviorTree => Tree as MyBehaviorTree;

    protected AIControl Actor => MyBehaviorTree!.m_OwnControl;
}

/// <summary>A question about an actor.</summary>
public abstract class BTConditionalBase : ConditionTask
{
    public MyBehaviorTree? MyBehaviorTree => Tree as MyBehaviorTree;

    protected AIControl Actor => MyBehaviorTree!.m_OwnControl;

    protected static TreeStatus Answer(bool holds) => holds ? TreeStatus.Success : TreeStatus.Failure;
}

/// <summary>A composite in an actor's tree.</summary>
public abstract class BTCompositeBase : CompositeTask
{
    public MyBehaviorTree? MyBehaviorTree => Tree as MyBehaviorTree;
}

/// <summary>A decorator in an actor's tree.</summary>
public abstract class BTDecoratorBase : DecoratorTask
{
    public MyBehaviorTree? MyBehaviorTree => Tree as MyBehaviorTree;
}
