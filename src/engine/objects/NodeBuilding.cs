namespace nl.Orvek.Engine;

/// <summary>Chained settings for nodes, so that a scene can be written as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Places the pivot, measured from the anchors.</summary>
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Box.AnchoredPosition = position;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Box.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Pins the same point of this box to that point of its parent, offset by x and y.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Box.AnchorMin = node.Box.AnchorMax = node.Box.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>Fills the parent, less a margin, also where the parent stacks its other children.</summary>
        public T Stretched(Edges margin = default)
        {
            (node.Box.AnchorMin, node.Box.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            node.Box.Inset(margin);
            return node.OutsideLayout();
        }

        public T OutsideLayout()
        {
            node.Box.IgnoresLayout = true;
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public T Turned(float degrees)
        {
            node.LocalAngle = degrees;
            return node;
        }

        public T OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            node.Add(children);
            return node;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }
    }
}
