/*
 * Describes areas as trees of signed-distance functions: the static factories make leaf nodes, and
 * methods such as Union, Grow and Rotate wrap existing shapes in a new node, leaving their
 * operands unchanged. A Distance call on the outermost node runs down to the leaves; moves alter
 * the point on the way down, while growth, bands and combinations alter the distance on the way
 * back. PixelCanvas.Fill reads Bounds to choose its pixels, then asks for Distance, from several
 * threads when the area is large. Distance must therefore keep no changing state, and a Bounds
 * that is too small would cut the drawing off.
 */
using System.Numerics;

namespace Plumwick.Content.Art;

/// <summary>
/// A 2D area described by its signed distance (negative inside), in the drawing's own units with y down. Shapes
/// combine (union, subtraction, intersection) and move (rotation, offset, growth); the canvas turns the distance into
/// smooth, anti-aliased coverage.
/// </summary>
public abstract class Shape
{
    /// <summary>Signed distance from <paramref name="point"/> to the edge: negative inside.</summary>
    public abstract float Distance(Vector2 point);

    /// <summary>A box that holds the whole area.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    /// <summary>A disc.</summary>
    public static Shape Circle(Vector2 centre, float radius) => new CircleShape(centre, radius);

    /// <summary>An ellipse (its distance is close to exact for mild ratios, which is all anti-aliasing needs).</summary>
    public static Shape Ellipse(Vector2 centre, float radiusX, float radiusY) => new EllipseShape(centre, radiusX, radiusY);

    /// <summary>An axis-aligned box from <paramref name="min"/> to <paramref name="max"/> with rounded corners.</summary>
    public static Shape Box(Vector2 min, Vector2 max, float cornerRadius = 0f) => new BoxShape(min, max, cornerRadius);

    /// <summary>A box given by its left, top, right and bottom edges.</summary>
    public static Shape Rect(float left, float top, float right, float bottom, float cornerRadius = 0f) =>
        Box(new Vector2(left, top), new Vector2(right, bottom), cornerRadius);

    /// <summary>A closed polygon (any winding; even-odd inside).</summary>
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A round-ended stroke from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Shape Capsule(Vector2 from, Vector2 to, float radius) => new CapsuleShape(from, to, radius);

    /// <summary>A star of <paramref name="points"/> tips, the first pointing at <paramref name="angleDegrees"/> (-90: up).</summary>
    public static Shape Star(Vector2 centre, float outerRadius, float innerRadius, int points = 5, float angleDegrees = -90f)
    {
        // Tips and notches alternate, so five tips need ten vertices. With fewer than two tips
        // there are under three vertices, and the polygon's constructor throws.
        var vertices = new Vector2[points * 2];
        for (int i = 0; i < vertices.Length; i++)
        {
            // Half a tip's spacing per vertex: with five tips from -90, the vertices lie at -90,
            // -54, -18 and so on, even ones on the outer radius and odd ones on the inner.
            float angle = (angleDegrees + i * 180f / points) * MathF.PI / 180f;
            float radius = i % 2 == 0 ? outerRadius : innerRadius;
            vertices[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return Polygon(vertices);
    }

    /// <summary>A regular polygon of <paramref name="sides"/> sides.</summary>
    public static Shape Regular(Vector2 centre, float radius, int sides, float angleDegrees = -90f)
    {
        var vertices = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            // With y down, a growing angle runs clockwise on screen: four sides from -90 give top,
            // right, bottom, left.
            float angle = (angleDegrees + i * 360f / sides) * MathF.PI / 180f;
            vertices[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return Polygon(vertices);
    }

    /// <summary>A band of <paramref name="width"/> along this shape's edge.</summary>
    public Shape Edge(float width) => new EdgeShape(this, width / 2f);

    /// <summary>Both areas.</summary>
    public Shape Union(Shape other) => new CombinedShape(this, other, CombinedShape.Kind.Union);

    /// <summary>This area without <paramref name="other"/>.</summary>
    public Shape Subtract(Shape other) => new CombinedShape(this, other, CombinedShape.Kind.Subtract);

    /// <summary>Where both areas overlap.</summary>
    public Shape Intersect(Shape other) => new CombinedShape(this, other, CombinedShape.Kind.Intersect);

    /// <summary>The area grown outwards by <paramref name="amount"/> (shrunk when negative).</summary>
    public Shape Grow(float amount) => new GrownShape(this, amount);

    /// <summary>The area turned by <paramref name="degrees"/> (clockwise on screen) about <paramref name="pivot"/>.</summary>
    public Shape Rotate(float degrees, Vector2 pivot) => new RotatedShape(this, degrees, pivot);

    /// <summary>The area moved by <paramref name="offset"/>.</summary>
    public Shape Offset(Vector2 offset) => new OffsetShape(this, offset);

    private sealed class CircleShape(Vector2 centre, float radius) : Shape
    {
        public override float Distance(Vector2 point) => Vector2.Distance(point, centre) - radius;

        public override (Vector2 Min, Vector2 Max) Bounds => (centre - new Vector2(radius), centre + new Vector2(radius));
    }

    private sealed class EllipseShape(Vector2 centre, float radiusX, float radiusY) : Shape
    {
        public override float Distance(Vector2 point)
        {
            // Scales the ellipse to a unit circle, where the edge lies at length 1.
            var local = (point - centre) / new Vector2(radiusX, radiusY);
            float length = local.Length();
            // At the centre the gradient below would be 0/0, so the depth is given directly: the
            // edge is nearest along the shorter radius.
            if (length < 1e-6f)
                return -Math.Min(radiusX, radiusY);
            // First-order correction by the gradient keeps the edge width even around the ellipse.
            var gradient = local / (length * new Vector2(radiusX, radiusY));
            // Converts the scaled excess back into drawing units. For radii 2 and 1 and a point 3
            // to the right of the centre, length is 1.5 and the gradient 0.5, giving a distance of
            // 1.
            return (length - 1f) / gradient.Length();
        }

        public override (Vector2 Min, Vector2 Max) Bounds =>
            (centre - new Vector2(radiusX, radiusY), centre + new Vector2(radiusX, radiusY));
    }

    private sealed class BoxShape(Vector2 min, Vector2 max, float cornerRadius) : Shape
    {
        public override float Distance(Vector2 point)
        {
            var centre = (min + max) / 2f;
            var half = (max - min) / 2f;
            // A corner radius beyond half the shorter side is cut to that half, so the box becomes
            // a pill or a disc at most.
            float r = Math.Min(cornerRadius, Math.Min(half.X, half.Y));
            var q = Vector2.Abs(point - centre) - half + new Vector2(r);
            // The first term measures points outside the box shrunk by r, the second those within
            // it, and subtracting r rounds the corners. For a box from (0,0) to (4,2) with r 0.5,
            // the point (5,1) gives q = (1.5, -0.5), so 1.5 + 0 - 0.5 = 1.
            return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0f) - r;
        }

        public override (Vector2 Min, Vector2 Max) Bounds => (min, max);
    }

    private sealed class PolygonShape : Shape
    {
        private readonly Vector2[] _points;

        public PolygonShape(Vector2[] points)
        {
            if (points.Length < 3)
                throw new ArgumentException($"A polygon needs three points or more, not {points.Length}.", nameof(points));
            // The array is kept, not copied, while Bounds is worked out only once; changing a
            // point afterwards would leave the two out of step.
            _points = points;
            var min = points[0];
            var max = points[0];
            foreach (var p in points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            Bounds = (min, max);
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        public override float Distance(Vector2 point)
        {
            float best = float.MaxValue;
            bool inside = false;
            // Starting j at the last point includes the edge that closes the polygon.
            for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
            {
                var a = _points[j];
                var b = _points[i];
                var edge = b - a;
                // The clamp keeps the nearest point on the segment, and the tiny floor avoids 0/0
                // when two neighbouring points coincide.
                float t = Math.Clamp(Vector2.Dot(point - a, edge) / Math.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
                // Squared distances are compared so that one square root after the loop is enough.
                best = Math.Min(best, Vector2.DistanceSquared(point, a + edge * t));
                // Counts the edges crossed by a ray towards greater x; an odd count means inside.
                // The Y test skips horizontal edges, so edge.Y is not zero in the division, and
                // counts a vertex shared by a rising pair once. For the edge (0,0) to (4,4) and
                // the point (1,2), the crossing is at x = 2, so the flag flips.
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * edge.X / edge.Y)
                    inside = !inside;
            }
            float distance = MathF.Sqrt(best);
            return inside ? -distance : distance;
        }
    }

    private sealed class CapsuleShape(Vector2 from, Vector2 to, float radius) : Shape
    {
        public override float Distance(Vector2 point)
        {
            var edge = to - from;
            // When both ends coincide, t is 0 and the capsule is a disc.
            float t = Math.Clamp(Vector2.Dot(point - from, edge) / Math.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
            return Vector2.Distance(point, from + edge * t) - radius;
        }

        public override (Vector2 Min, Vector2 Max) Bounds =>
            (Vector2.Min(from, to) - new Vector2(radius), Vector2.Max(from, to) + new Vector2(radius));
    }

    private sealed class EdgeShape(Shape inner, float halfWidth) : Shape
    {
        /// <summary>
        /// The band straddles the edge, half of it on each side: with halfWidth 1, a point 0.5
        /// inside the edge gives 0.5 - 1 = -0.5.
        /// </summary>
        public override float Distance(Vector2 point) => MathF.Abs(inner.Distance(point)) - halfWidth;

        public override (Vector2 Min, Vector2 Max) Bounds =>
            (inner.Bounds.Min - new Vector2(halfWidth), inner.Bounds.Max + new Vector2(halfWidth));
    }

    private sealed class GrownShape(Shape inner, float amount) : Shape
    {
        public override float Distance(Vector2 point) => inner.Distance(point) - amount;

        /// <summary>
        /// Shrinking leaves the box at its old size, which is loose but still holds the area.
        /// </summary>
        public override (Vector2 Min, Vector2 Max) Bounds =>
            (inner.Bounds.Min - new Vector2(Math.Max(amount, 0f)), inner.Bounds.Max + new Vector2(Math.Max(amount, 0f)));
    }

    private sealed class OffsetShape(Shape inner, Vector2 offset) : Shape
    {
        /// <summary>
        /// Moving the query point back by the offset is the same as moving the shape forward.
        /// </summary>
        public override float Distance(Vector2 point) => inner.Distance(point - offset);

        public override (Vector2 Min, Vector2 Max) Bounds => (inner.Bounds.Min + offset, inner.Bounds.Max + offset);
    }

    private sealed class RotatedShape : Shape
    {
        private readonly Shape _inner;
        private readonly Vector2 _pivot;
        private readonly float _cos;
        private readonly float _sin;

        public RotatedShape(Shape inner, float degrees, Vector2 pivot)
        {
            _inner = inner;
            _pivot = pivot;
            float radians = degrees * MathF.PI / 180f;
            _cos = MathF.Cos(radians);
            _sin = MathF.Sin(radians);
            var (min, max) = inner.Bounds;
            // All four corners must be turned, since any of them may become the extreme one. The
            // result holds the turned box, so it can be larger than the turned shape needs.
            Vector2[] corners = [Turn(min, 1), Turn(max, 1), Turn(new Vector2(min.X, max.Y), 1), Turn(new Vector2(max.X, min.Y), 1)];
            Bounds = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        /// <summary>
        /// Turns the point backwards into the inner shape's unrotated frame; lengths survive
        /// rotation, so the distance needs no correction.
        /// </summary>
        public override float Distance(Vector2 point) => _inner.Distance(Turn(point, -1));

        private Vector2 Turn(Vector2 point, int direction)
        {
            var d = point - _pivot;
            // Negating only the sine reverses the turn, as cosine is the same for both directions.
            // At 90 degrees forward, (1,0) from the pivot becomes (0,1), which is downwards on
            // screen.
            float sin = _sin * direction;
            return _pivot + new Vector2(d.X * _cos - d.Y * sin, d.X * sin + d.Y * _cos);
        }
    }

    private sealed class CombinedShape(Shape a, Shape b, CombinedShape.Kind kind) : Shape
    {
        public enum Kind
        {
            Union,
            Subtract,
            Intersect,
        }

        /// <summary>
        /// Negating b swaps its inside and outside, which makes subtraction an intersection. Inside
        /// an overlap the union can read shallower than the true depth: for two unit discs with
        /// centres 1 apart, the midpoint gives -0.5 though the edge is about 0.87 away.
        /// </summary>
        public override float Distance(Vector2 point) => kind switch
        {
            Kind.Union => Math.Min(a.Distance(point), b.Distance(point)),
            Kind.Subtract => Math.Max(a.Distance(point), -b.Distance(point)),
            _ => Math.Max(a.Distance(point), b.Distance(point)),
        };

        /// <summary>
        /// Subtracting cannot extend a, so its box serves. Intersecting areas that lie apart can
        /// give Min beyond Max, as with x spans 0 to 1 and 3 to 4, which yield 3 and 1; callers
        /// must allow for such a reversed box.
        /// </summary>
        public override (Vector2 Min, Vector2 Max) Bounds => kind switch
        {
            Kind.Union => (Vector2.Min(a.Bounds.Min, b.Bounds.Min), Vector2.Max(a.Bounds.Max, b.Bounds.Max)),
            Kind.Subtract => a.Bounds,
            _ => (Vector2.Max(a.Bounds.Min, b.Bounds.Min), Vector2.Min(a.Bounds.Max, b.Bounds.Max)),
        };
    }
}
