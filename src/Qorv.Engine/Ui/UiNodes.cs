namespace Qorv.Engine.Ui;

/// <summary>What a node is to the canvas.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle; one is added when it has none.</summary>
        public UiRect Rect => node.Placement as UiRect ?? node.Add<UiRect>();

        /// <summary>The node is active, and no canvas on or above it lies on the hidden layer.</summary>
        public bool IsShown
        {
            get
            {
                for (var above = node; above is not null; above = above.Parent)
                {
                    if (above.Layer == Canvas.HiddenLayer && above.Get<Canvas>() is not null)
                        return false;
                }

                return node.ActiveInScene;
            }
        }
    }
}
