namespace Qorv.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>The component is running and overrides a contact hook or an area hook.</summary>
    internal bool HearsContacts => hooks.Contacts && IsRunning;

    internal void RunContact(in Contact contact, bool isArea, bool began)
    {
        try
        {
            switch (isArea, began)
            {
                case (false, true): OnContactBegan(contact); break;
                case (false, false): OnContactEnded(contact); break;
                case (true, true): OnAreaEntered(contact.OtherShape); break;
                case (true, false): OnAreaLeft(contact.OtherShape); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Once when a shape on or below this node comes to touch another object. At a tile wall the node stands, during this
    /// hook, where it met the wall; setting its rotation makes that a bounce, and it goes on from there.
    /// </summary>
    protected virtual void OnContactBegan(Contact contact) { }

    /// <summary>When the two have parted, or at once when the other is deactivated or either shape is disabled.</summary>
    protected virtual void OnContactEnded(Contact contact) { }

    /// <summary>In place of <see cref="OnContactBegan"/> when either of the two shapes is a trigger.</summary>
    protected virtual void OnAreaEntered(Shape other) { }

    protected virtual void OnAreaLeft(Shape other) { }

    private static bool OverridesContactHook(Type type) =>
        Overrides(type, nameof(OnContactBegan), typeof(Contact)) || Overrides(type, nameof(OnContactEnded), typeof(Contact))
        || Overrides(type, nameof(OnAreaEntered), typeof(Shape)) || Overrides(type, nameof(OnAreaLeft), typeof(Shape));
}
