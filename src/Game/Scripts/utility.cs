#pragma warning disable CS8981 // the helper library keeps its lower-case name
using System.Globalization;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Shapes;

/// <summary>
/// 2D geometry helpers for the sprite-shape prototypes: angles and directions, side tests, distances, segment
/// intersection and point-on-segment tests over point rings (a list read as a closed polygon, the last point's edge
/// running back to point 0), and point lists. Every helper is a pure function of its arguments and the engine objects
/// it is handed; results are new lists unless a helper says otherwise. Angle helpers work in double and narrow once at
/// the end, so table values do not drift by the float rounding of pi.
/// </summary>
public static partial class utility
{
    /// <summary>Below this squared distance two points count as the same point.</summary>
    public const float SamePointDistanceSquared = 9.9999994e-11f;

    private const double DegreesPerRadian = 180.0 / Math.PI;
    private const double RadiansPerDegree = Math.PI / 180.0;

    /// <summary>True when the two points lie within the same-point distance of each other.</summary>
    public static bool isSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointDistanceSquared;

    /// <summary>Radians to degrees.</summary>
    public static float radianToDegree(float radian) => (float)(radian * DegreesPerRadian);

    /// <summary>Degrees to radians, in double.</summary>
    public static double degreeToRadians(int angle) => angle * Math.PI / 180;

    /// <summary>Degrees to radians, in double.</summary>
    public static double degreeToRadians(float angle) => angle * Math.PI / 180;

    /// <summary>The unit vector of <paramref name="angle"/> degrees from +x, counterclockwise.</summary>
    public static Vector2 toVector2(int angle) => toVector2((float)angle);

    /// <summary>The unit vector of <paramref name="angle"/> degrees from +x, counterclockwise.</summary>
    public static Vector2 toVector2(float angle) => Unit(degreeToRadians(angle));

    /// <summary>The unit vector of <paramref name="radian"/> from +x, counterclockwise.</summary>
    public static Vector2 RadianToVector2(float radian) => Unit(radian);

    /// <summary>The unit vector of <paramref name="degree"/> degrees from +x, counterclockwise.</summary>
    public static Vector2 DegreeToVector2(float degree) => Unit(degree * RadiansPerDegree);

    /// <summary>The point <paramref name="distance"/> away along <paramref name="angle"/> degrees from +x.</summary>
    public static Vector2 getPointOverDistance(Vector2 currentPosition, float angle, float distance)
    {
        double radians = angle * RadiansPerDegree;
        return new Vector2(
            (float)(currentPosition.X + Math.Cos(radians) * distance),
            (float)(currentPosition.Y + Math.Sin(radians) * distance));
    }

    /// <summary>(1, 0), or (-1, 0) when not <paramref name="isRight"/>, turned counterclockwise by <paramref name="degree"/>.</summary>
    public static Vector2 degreeToVector2(float degree, bool isRight)
    {
        var unit = DegreeToVector2(degree);
        return isRight ? unit : -unit;
    }

    /// <summary><paramref name="v"/> turned counterclockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 rotateVector(Vector2 v, float degrees) => rotate(v, degrees);

    /// <summary><paramref name="v"/> turned counterclockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 rotate(Vector2 v, float degrees)
    {
        double radians = degrees * RadiansPerDegree;
        double c = Math.Cos(radians), s = Math.Sin(radians);
        return new Vector2((float)(v.X * c - v.Y * s), (float)(v.X * s + v.Y * c));
    }

    /// <summary>The x and y of <paramref name="v"/> turned counterclockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 rotate(Vector3 v, float degrees) => rotate(new Vector2(v.X, v.Y), degrees);

    /// <summary>Degrees from up, clockwise (see <see cref="toAngle(Vector2)"/>).</summary>
    public static float vectorToAngle(Vector2 vector) => toAngle(vector);

    /// <summary>Degrees from +y (up) clockwise, in [0, 360): up 0, right 90, down 180, left 270.</summary>
    public static float toAngle(Vector2 vector)
    {
        double angle = Math.Atan2(vector.X, vector.Y) * DegreesPerRadian;
        return (float)(vector.X < 0 ? angle + 360 : angle);
    }

    /// <summary>Degrees from up, clockwise, of the x and y.</summary>
    public static float toAngle(Vector3 vector) => toAngle(new Vector2(vector.X, vector.Y));

    /// <summary>
    /// An angle from the arcsine of the normalised x: up-right 0 to 90, up-left -90 to 0, down-right 90 to 180 and
    /// down-left 540 to 630 (180 minus a negative angle, plus 360).
    /// </summary>
    public static float testAngle(Vector3 vector)
    {
        double length = Math.Sqrt((double)vector.X * vector.X + (double)vector.Y * vector.Y + (double)vector.Z * vector.Z);
        double x = vector.X / length, y = vector.Y / length;
        double angle = Math.Asin(x) * DegreesPerRadian;
        if (y < 0)
        {
            angle = 180 - angle;
            if (x < 0)
                angle += 360;
        }
        return (float)angle;
    }

    /// <summary>Whether the angle is a whole multiple of 90 degrees.</summary>
    public static bool is90(float angle) => angle % 90 == 0;

    /// <summary>One step towards [0, 360]: 360 stays 360 and -400 gives -40.</summary>
    public static float absolute(float angle) => angle < 0 ? angle + 360 : angle > 360 ? angle - 360 : angle;

    /// <summary>The corner of the axis-aligned right angle between the two points.</summary>
    public static Vector2 getPerpendicularPoint(Vector2 origin, Vector2 destination, bool clockWise) =>
        clockWise ? new Vector2(origin.X, destination.Y) : new Vector2(destination.X, origin.Y);

    /// <summary>1 for equal directions, 1 - sqrt 2 for perpendicular ones, -1 for opposite ones.</summary>
    public static float getDifferentialMagnitude(Vector2 a, Vector2 b) => 1 - (Normalized(a) - Normalized(b)).Length();

    /// <summary>The circle's radius on both axes.</summary>
    public static Vector2 getHalf(CircleCollider2D circle) => new(circle.Radius, circle.Radius);

    /// <summary>The nearest of the eight axis and diagonal directions, not normalised; z counts in the length only.</summary>
    public static Vector2 nearest45(Vector3 direction)
    {
        var n = Vector3.Normalize(direction);
        return new Vector2(RoundToEven(n.X), RoundToEven(n.Y));
    }

    /// <summary>Both components rounded: a diagonal gives (1, 1), as <see cref="nearest45"/> does.</summary>
    public static Vector2 nearest90(Vector2 direction)
    {
        var n = Vector2.Normalize(direction);
        return new Vector2(RoundToEven(n.X), RoundToEven(n.Y));
    }

    /// <summary>The dominant axis, rounded; equal magnitudes give the vertical answer.</summary>
    public static Vector2 nearest90(Vector3 direction)
    {
        var n = Vector3.Normalize(direction);
        return Math.Abs(n.X) > Math.Abs(n.Y) ? new Vector2(RoundToEven(n.X), 0) : new Vector2(0, RoundToEven(n.Y));
    }

    /// <summary>(1, 0) for a direction to the right, else (-1, 0).</summary>
    public static Vector2 getDirectionHorizontal(Vector3 direction) => direction.X > 0 ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>(1, 0) for a direction to the right, else (-1, 0).</summary>
    public static Vector2 getDirectionHorizontal(Vector2 direction) => direction.X > 0 ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>(0, 1) for a direction upwards, else (0, -1).</summary>
    public static Vector2 getDirectionVertically(Vector3 direction) => direction.Y > 0 ? Vector2.UnitY : -Vector2.UnitY;

    /// <summary>The unit direction from one point to the other, z 0; equal points give not-a-number.</summary>
    public static Vector3 direction(Vector2 origin, Vector2 destination)
    {
        var d = destination - origin;
        float length = d.Length();
        return new Vector3(d.X / length, d.Y / length, 0);
    }

    /// <summary>As <see cref="direction(Vector2, Vector2)"/>.</summary>
    public static Vector3 getDirection(Vector2 origin, Vector2 destination) => direction(origin, destination);

    /// <summary>The unit direction from one point to the other; equal points give not-a-number.</summary>
    public static Vector3 direction(Vector3 origin, Vector3 destination)
    {
        var d = destination - origin;
        return d / d.Length();
    }

    /// <summary>The distance in x and y.</summary>
    public static float distance(Vector2 origin, Vector3 destination) => Vector2.Distance(origin, new Vector2(destination.X, destination.Y));

    /// <summary>The distance in three dimensions.</summary>
    public static float distance(Vector3 origin, Vector3 destination) => Vector3.Distance(origin, destination);

    /// <summary>The distance between the two world positions.</summary>
    public static float distance(Transform origin, Transform destination) => Vector3.Distance(origin.Position, destination.Position);

    /// <summary>From the first point to the last; 0 for an empty list.</summary>
    public static float distance(IReadOnlyList<Vector2> points) =>
        points.Count == 0 ? 0 : Vector2.Distance(points[0], points[^1]);

    /// <summary>Whether <paramref name="point"/> lies right of <paramref name="point2"/>.</summary>
    public static bool isRight(Vector2 point, Vector2 point2) => point.X > point2.X;

    /// <summary>Whether <paramref name="point"/> lies right of <paramref name="point2"/>.</summary>
    public static bool isRight(Vector3 point, Vector3 point2) => point.X > point2.X;

    /// <summary>Whether <paramref name="t1"/> stands right of <paramref name="t2"/>.</summary>
    public static bool isRight(Transform t1, Transform t2) => t1.Position.X > t2.Position.X;

    /// <summary>(1, 0) when <paramref name="t1"/> stands right of <paramref name="t2"/>, else (-1, 0).</summary>
    public static Vector2 getHorizontalDirection(Transform t1, Transform t2) => isRight(t1, t2) ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>Whether <paramref name="point"/> lies below <paramref name="point2"/>.</summary>
    public static bool isBelow(Vector2 point, Vector2 point2) => point.Y < point2.Y;

    /// <summary>The 2D cross product.</summary>
    public static float Cross(Vector2 origin, Vector2 destination) => origin.X * destination.Y - origin.Y * destination.X;

    /// <summary>Whether the value is within 1e-10 of zero.</summary>
    public static bool IsZero(float d) => Math.Abs((double)d) < 1e-10;

    /// <summary>
    /// Whether segment p-p2 meets segment q-q2, with the crossing in <paramref name="intersection"/> ((0, 0) when they
    /// do not meet). Parallel and collinear segments never meet; touching at an end point does.
    /// </summary>
    public static bool linecast(Vector2 p, Vector2 p2, Vector2 q, Vector2 q2, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var r = p2 - p;
        var s = q2 - q;
        float rxs = Cross(r, s);
        float qpxr = Cross(q - p, r);
        if (IsZero(rxs))
            return false;
        float u = qpxr / rxs;
        if (u is < 0 or > 1)
            return false;
        float t = Cross(q - p, s) / rxs;
        if (t is < 0 or > 1)
            return false;
        intersection = p + t * r;
        return true;
    }

    /// <summary>Whether <paramref name="pt"/> lies on segment pt1-pt2 within <paramref name="epsilon"/>.</summary>
    public static bool isBetween(Vector2 pt, Vector2 pt1, Vector2 pt2, double epsilon)
    {
        if ((double)(pt.X - Math.Max(pt1.X, pt2.X)) > epsilon || (double)(Math.Min(pt1.X, pt2.X) - pt.X) > epsilon
            || (double)(pt.Y - Math.Max(pt1.Y, pt2.Y)) > epsilon || (double)(Math.Min(pt1.Y, pt2.Y) - pt.Y) > epsilon)
            return false;
        if (Math.Abs((double)(pt2.X - pt1.X)) < epsilon)
            return Math.Abs((double)(pt1.X - pt.X)) < epsilon || Math.Abs((double)(pt2.X - pt.X)) < epsilon;
        if (Math.Abs((double)(pt2.Y - pt1.Y)) < epsilon)
            return Math.Abs((double)(pt1.Y - pt.Y)) < epsilon || Math.Abs((double)(pt2.Y - pt.Y)) < epsilon;
        float xOnLine = pt1.X + (pt.Y - pt1.Y) * (pt2.X - pt1.X) / (pt2.Y - pt1.Y);
        float yOnLine = pt1.Y + (pt.X - pt1.X) * (pt2.Y - pt1.Y) / (pt2.X - pt1.X);
        return Math.Abs((double)(pt.X - xOnLine)) < epsilon || Math.Abs((double)(pt.Y - yOnLine)) < epsilon;
    }

    /// <summary>
    /// The first ring edge, in order, that the segment crosses away from its own ends: an edge that has the segment's
    /// origin or destination as an end point is passed over. The edge found is drawn in blue for 100 seconds when a
    /// render world is given. A miss leaves in <paramref name="intersection"/> what the last edge's test left.
    /// </summary>
    public static bool intersection(IReadOnlyList<Vector2> points, Vector2 origin, Vector2 destination, out Vector2 intersection,
        RenderWorld? debug = null)
    {
        intersection = Vector2.Zero;
        for (int i = 0; i < points.Count; i++)
        {
            var (q, q2) = RingEdge(points, i);
            if (linecast(origin, destination, q, q2, out intersection)
                && !isSame(origin, q) && !isSame(origin, q2) && !isSame(destination, q) && !isSame(destination, q2))
            {
                debug?.DrawLine(new Vector3(q, 0), new Vector3(q2, 0), new Color(0, 0, 255), 100);
                return true;
            }
        }
        return false;
    }

    /// <summary>The first ring edge, in order, that the segment crosses farther than <paramref name="minDistance"/> from its origin.</summary>
    public static bool intersection(IReadOnlyList<Vector2> points, Vector2 origin, Vector2 destination, float minDistance, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        for (int i = 0; i < points.Count; i++)
        {
            var (q, q2) = RingEdge(points, i);
            if (linecast(origin, destination, q, q2, out intersection) && Vector2.Distance(intersection, origin) > minDistance)
                return true;
        }
        return false;
    }

    /// <summary>The two ends of the first ring edge that the segment meets; empty when none.</summary>
    public static List<Vector2> intersectionPointsBetween(IReadOnlyList<Vector2> points, Vector2 origin, Vector2 destination)
    {
        for (int i = 0; i < points.Count; i++)
        {
            var (q, q2) = RingEdge(points, i);
            if (linecast(origin, destination, q, q2, out _))
                return [q, q2];
        }
        return [];
    }

    /// <summary>The points, in order, that lie on the segment from <paramref name="start"/> to <paramref name="end"/> (within 0.001).</summary>
    public static List<Vector2> getPointsBetween(IReadOnlyList<Vector2> points, Vector2 start, Vector2 end) =>
        points.Where(p => isBetween(p, start, end, 0.001)).ToList();

    /// <summary>The elements of <paramref name="list"/>, in order and with repeats, that occur in <paramref name="points"/>.</summary>
    public static List<Vector2> getExistingPoints(IReadOnlyList<Vector2> points, IReadOnlyList<Vector2> list) =>
        list.Where(points.Contains).ToList();

    /// <summary>Whether the two points lie on polyline edges whose indexes differ by exactly 1.</summary>
    public static bool arePointsConsecutive(IReadOnlyList<Vector2> points, Vector2 pointA, Vector2 pointB) =>
        Math.Abs(ProceduralGenerationExtensions.getIntersectionIndex(points, pointA, 0.001)
                 - ProceduralGenerationExtensions.getIntersectionIndex(points, pointB, 0.001)) == 1;

    /// <summary>Whether a collider of the list other than <paramref name="ignore"/> holds the point.</summary>
    public static bool isInside(Vector2 point, IReadOnlyList<Collider2D> colliders, Collider2D? ignore)
    {
        foreach (var collider in colliders)
        {
            if (collider != ignore && collider.OverlapPoint(point))
                return true;
        }
        return false;
    }

    /// <summary>The points that no collider but <paramref name="ignore"/> holds.</summary>
    public static List<Vector2> removeContained(IReadOnlyList<Vector2> points, IReadOnlyList<Collider2D> colliders, Collider2D? ignore) =>
        points.Where(p => !isInside(p, colliders, ignore)).ToList();

    /// <summary>The points the collider holds.</summary>
    public static List<Vector2> containedPoints(Collider2D collider, IReadOnlyList<Vector2> points) =>
        points.Where(collider.OverlapPoint).ToList();

    /// <summary>Whether some point of the list lies within <paramref name="threshHold"/> of <paramref name="point"/>, inclusive.</summary>
    public static bool isTooClose(Vector2 point, IReadOnlyList<Vector2> points, float threshHold)
    {
        foreach (var other in points)
        {
            if (Vector2.Distance(point, other) <= threshHold)
                return true;
        }
        return false;
    }

    /// <summary>The point of the list nearest to <paramref name="point"/>; among equally near points any may win.</summary>
    public static Vector2 nearest(Vector2 point, IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0)
            throw new InvalidOperationException("Sequence contains no elements");
        var sorted = points.ToList();
        sorted.Sort((a, b) => Vector2.Distance(a, point).CompareTo(Vector2.Distance(b, point)));
        return sorted[0];
    }

    /// <summary>Each point moved by <paramref name="point"/>.</summary>
    public static List<Vector2> addTo(IReadOnlyList<Vector2> points, Vector2 point) => points.Select(p => p + point).ToList();

    /// <summary>Each point moved back by <paramref name="point"/>.</summary>
    public static List<Vector2> subtractFrom(IReadOnlyList<Vector2> points, Vector2 point) => points.Select(p => p - point).ToList();

    /// <summary>As <see cref="subtractFrom"/>.</summary>
    public static List<Vector2> minus(IReadOnlyList<Vector2> points, Vector2 point) => subtractFrom(points, point);

    /// <summary>Without the first and last <paramref name="amount"/> points; the list itself when that would leave nothing.</summary>
    public static List<Vector2> trim(List<Vector2> points, int amount) =>
        2 * amount >= points.Count ? points : points.GetRange(amount, points.Count - 2 * amount);

    /// <summary>The x and y of every spline point, in order.</summary>
    public static List<Vector2> getPoints(Spline spline)
    {
        var points = new List<Vector2>(spline.Count);
        for (int i = 0; i < spline.Count; i++)
        {
            var position = spline.GetPosition(i);
            points.Add(new Vector2(position.X, position.Y));
        }
        return points;
    }

    /// <summary>Two decimals, through the value's text in the current culture (a text that does not parse gives 0), ties to even.</summary>
    public static float round(float value)
    {
        var culture = CultureInfo.CurrentCulture;
        double parsed = double.TryParse(value.ToString(culture), NumberStyles.Float, culture, out double d) ? d : 0;
        return (float)Math.Round(parsed, 2, MidpointRounding.ToEven);
    }

    /// <summary>Two decimals by hundredths rounded to even: 0.125 gives 0.12, 0.115 gives 0.12 and 0.005 gives 0.</summary>
    public static float toDecimal2(float number) => (float)(Math.Round((double)(number * 100f), MidpointRounding.ToEven) / 100f);

    /// <summary>Where <paramref name="camera"/>'s ray through the screen point meets the plane z = <paramref name="z"/>; a plane behind it gives a negative distance, used as it is.</summary>
    public static Vector3 GetWorldPositionOnPlane(Camera camera, Vector3 screenPosition, float z)
    {
        var ray = camera.ScreenPointToRay(new Vector2(screenPosition.X, screenPosition.Y));
        var normal = Vector3.UnitZ;
        float along = Vector3.Dot(ray.Direction, normal);
        float distance = Math.Abs(along) < Math.Max(1e-6f * Math.Abs(along), float.Epsilon * 8)
            ? 0
            : (Vector3.Dot(normal, new Vector3(0, 0, z)) - Vector3.Dot(normal, ray.Origin)) / along;
        return ray.Origin + ray.Direction * distance;
    }

    private static Vector2 Unit(double radians) => new((float)Math.Cos(radians), (float)Math.Sin(radians));

    private static Vector2 Normalized(Vector2 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    private static float RoundToEven(float value) => (float)Math.Round((double)value, MidpointRounding.ToEven);

    private static (Vector2 Start, Vector2 End) RingEdge(IReadOnlyList<Vector2> points, int index) =>
        (points[index], points[(index + 1) % points.Count]);
}
