/*
 * Describes the marks that DrawMarks walks through. It works out each mark's origin from offset
 * and offsetSpace and passes it to Draw, which sends the shape out through the static drawing
 * methods. Line types supply only a direction, and their shared base does the drawing.
 */
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Tools;

// What a designer fills in for each mark.
public sealed partial class TransformVisualizer
{
    public abstract record GizmoData(Color color)
    {
        public Vector3 offset { get; init; }
        public Space offsetSpace { get; init; }

        internal abstract void Draw(Node node, Vector3 origin);
    }

    public abstract record GizmoData1D(Color color, float length) : GizmoData(color)
    {
        /// <summary>
        /// Normalizing leaves the size of the direction without effect: (0, 0, 5) with a length of
        /// 2 draws 2 units.
        /// </summary>
        internal sealed override void Draw(Node node, Vector3 origin) =>
            DrawLine(origin, origin + InWorld(node).Normalized() * length, color);

        private protected abstract Vector3 InWorld(Node node);
    }

    public sealed record LineGizmoData(Color color, float length, Direction direction) : GizmoData1D(color, length)
    {
        private protected override Vector3 InWorld(Node node) => direction.GetTransformDirection(node);
    }

    public sealed record RawLineGizmoData(Color color, float length, Vector3 direction, Space directionalSpace)
        : GizmoData1D(color, length)
    {
        /// <summary>
        /// A local direction is turned by the node's rotation alone, so its scale plays no part.
        /// </summary>
        private protected override Vector3 InWorld(Node node) =>
            directionalSpace == Space.World ? direction : Vector3.Transform(direction, node.Rotation);
    }

    public abstract record SolidGizmoData(Color color, bool drawSolid) : GizmoData(color);

    public sealed record SphereGizmoData(Color color, bool drawSolid, float radius) : SolidGizmoData(color, drawSolid)
    {
        internal override void Draw(Node node, Vector3 origin) => DrawSphere(origin, radius, color, drawSolid);
    }

    public sealed record CubeGizmoData(Color color, bool drawSolid, Vector3 size) : SolidGizmoData(color, drawSolid)
    {
        /// <summary>
        /// The node's rotation is not passed on, so the cube does not show it.
        /// </summary>
        internal override void Draw(Node node, Vector3 origin) => DrawCube(origin, size, color, drawSolid);
    }
}
