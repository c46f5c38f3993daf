/*
 * Checks the static curve helpers in LineTools against points worked out by hand: Bezier curves, a
 * Hermite spline, ballistic launches, parabolas, arcs and walks along a polyline. The helpers are
 * called directly, without booting a scene, and results are compared within a small tolerance. The
 * spline tests pass their nodes through CloseHerimite before sampling, since GetHerimite is given
 * a list whose end nodes are repeated.
 */
using System;
using System.Collections.Generic;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class LineToolsTests
    {
        private const float Tolerance = 1e-4f;

        /// <summary>
        /// Compares axis by axis, so the points may lie up to √3 × tolerance apart. A NaN component
        /// fails, because comparing it with &lt;= gives false.
        /// </summary>
        private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
        {
            Assert.True(
                MathF.Abs(expected.x - actual.x) <= tolerance
                && MathF.Abs(expected.y - actual.y) <= tolerance
                && MathF.Abs(expected.z - actual.z) <= tolerance,
                $"expected {expected} (z {expected.z}), got {actual} (z {actual.z})");
        }

        /// <summary>
        /// At t = 2 the weights are 1, -4 and 4, which gives (-4, -8) + (8, 0) = (4, -8): the curve
        /// runs on past its end.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f, 0f)]
        [InlineData(1f, 2f, 0f)]
        [InlineData(0.5f, 1f, 1f)]
        [InlineData(2f, 4f, -8f)] // not clamped
        public void QuadraticBezierRunsFromStartToEnd(float t, float x, float y)
        {
            Vector3 p = LineTools.GetBezierPos(new Vector3(0, 0), new Vector3(1, 2), new Vector3(2, 0), t);
            AssertClose(new Vector3(x, y), p);
        }

        /// <summary>
        /// At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, so y is 3/8 + 3/8 = 0.75 and z is 2/8
        /// = 0.25.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f, 0f, 0f)]
        [InlineData(1f, 1f, 0f, 2f)]
        [InlineData(0.5f, 0.5f, 0.75f, 0.25f)]
        public void CubicBezierRunsFromFirstToLastPoint(float t, float x, float y, float z)
        {
            Vector3 p = LineTools.GetBezierPos4(t, new Vector3(0, 0), new Vector3(0, 1), new Vector3(1, 1), new Vector3(1, 0, 2));
            AssertClose(new Vector3(x, y, z), p);
        }

        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(3)]
        public void CloseHerimiteRepeatsTheEndNodesThemselves(int count)
        {
            var nodes = new List<HerimiteNode>();
            for (int i = 0; i < count; i++) nodes.Add(new HerimiteNode(new Vector3(i, 0), i));
            // CloseHerimite changes the list in place, so the untouched order is kept here for
            // comparison. One node becomes three references to the same object, and an empty list
            // stays empty.
            var original = new List<HerimiteNode>(nodes);

            LineTools.CloseHerimite(nodes);

            if (count == 0)
            {
                Assert.Empty(nodes);
                return;
            }
            Assert.Equal(count + 2, nodes.Count);
            Assert.Same(original[0], nodes[0]);
            Assert.Same(original[0], nodes[1]);
            Assert.Same(original[count - 1], nodes[^2]);
            Assert.Same(original[count - 1], nodes[^1]);
            for (int i = 0; i < count; i++) Assert.Same(original[i], nodes[i + 1]);
        }

        [Fact]
        public void NodeCopyTakesPointAndTime()
        {
            var copy = new HerimiteNode(new HerimiteNode(new Vector3(1, 2, 3), 4f));
            Assert.Equal(new Vector3(1, 2, 3), copy.point);
            Assert.Equal(4f, copy.time);
        }

        /// <summary>
        /// Six nodes after padding. The uneven times (gaps of 1, 2 and 1) show whether a segment is
        /// measured by its own duration.
        /// </summary>
        private static List<HerimiteNode> PaddedSpline()
        {
            var nodes = new List<HerimiteNode>
            {
                new HerimiteNode(new Vector3(0, 0), 0f),
                new HerimiteNode(new Vector3(1, 0), 1f),
                new HerimiteNode(new Vector3(2, 1), 3f),
                new HerimiteNode(new Vector3(2, 3), 4f),
            };
            LineTools.CloseHerimite(nodes);
            return nodes;
        }

        /// <summary>
        /// Tangents are (next - previous) / smoothFactor. At t = 2 with factor 2 they are (1, 0.5)
        /// and (0.5, 1.5); an eighth of their difference, (0.0625, -0.125), is added to the
        /// midpoint (1.5, 0.5), giving (1.5625, 0.375). Factor 4 halves that offset.
        /// </summary>
        [Theory]
        [InlineData(0f, 2, 0f, 0f)] // through each node at its time
        [InlineData(1f, 2, 1f, 0f)]
        [InlineData(3f, 2, 2f, 1f)]
        [InlineData(4f, 2, 2f, 3f)]
        [InlineData(9f, 2, 2f, 3f)] // after the last node
        [InlineData(-1f, 2, 0f, 0f)] // before the first node
        [InlineData(0.5f, 2, 0.4375f, -0.0625f)] // first segment uses the padded neighbour
        [InlineData(2f, 2, 1.5625f, 0.375f)] // halfway through a two-second segment
        [InlineData(2f, 4, 1.53125f, 0.4375f)] // flatter tangents
        public void HermiteSplinePassesThroughItsNodes(float t, int smoothFactor, float x, float y)
        {
            AssertClose(new Vector3(x, y), LineTools.GetHerimite(t, PaddedSpline(), smoothFactor));
        }

        [Theory]
        [InlineData(-1f)]
        [InlineData(2f)]
        [InlineData(5f)]
        public void HermiteSplineOfOneNodeStaysOnIt(float t)
        {
            var nodes = new List<HerimiteNode> { new HerimiteNode(new Vector3(4, 5, 6), 2f) };
            // The padded nodes share time 2, so the segments last zero seconds; the result still
            // has to be the point and not NaN.
            LineTools.CloseHerimite(nodes);
            AssertClose(new Vector3(4, 5, 6), LineTools.GetHerimite(t, nodes));
        }

        /// <summary>
        /// Flight time is the distance in x and z divided by speed, with height left out. In the
        /// second row that is √(6² + 8²) / 4 = 2.5.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f, 0f, 3f, 0f, 4f, 10f, 5f, 1f)] // level: vertical speed is g·T/2
        [InlineData(1f, 2f, 0f, -5f, -1f, 8f, 9.8f, 4f, 2.5f)]
        [InlineData(0f, 0f, 0f, 6f, 5f, 0f, 20f, 2f, 3f)]
        public void LaunchVelocityReachesTheTarget(float sx, float sy, float sz, float ex, float ey, float ez,
            float gravity, float speed, float flightTime)
        {
            var start = new Vector3(sx, sy, sz);
            var end = new Vector3(ex, ey, ez);

            Vector3 v = LineTools.GetMoveDir(start, end, gravity, speed, out float t1);

            Assert.Equal(flightTime, t1, 4);
            // Flies the launch through the motion equation instead of testing the velocity itself:
            // whatever the velocity is, it has to end on the target after t1 seconds.
            Vector3 landing = start + v * t1 + new Vector3(0, -gravity * t1 * t1 / 2f, 0);
            AssertClose(end, landing, 1e-3f);
            if (sy == ey) Assert.Equal(gravity * t1 / 2f, v.y, 4);
        }

        /// <summary>
        /// The lift is 4 × peak × time × (1 - time): 16 × 0.25 × 0.75 = 3, and 16 × 1.5 × -0.5 =
        /// -12. The point on the straight line stops at its ends while the lift keeps falling, so
        /// time 1.5 gives x = 10 and y = -12.
        /// </summary>
        [Theory]
        [InlineData(10f, 0f, 0f, 0f, 0f, 0f, 0f)]
        [InlineData(10f, 0f, 0f, 1f, 10f, 0f, 0f)]
        [InlineData(10f, 0f, 0f, 0.5f, 5f, 4f, 0f)] // midpoint lifted by the peak height 4
        [InlineData(10f, 0f, 0f, 0.25f, 2.5f, 3f, 0f)]
        [InlineData(10f, 0f, 0f, 1.5f, 10f, -12f, 0f)] // past the end: end lowered by three peaks
        [InlineData(10f, 0f, 0f, -0.5f, 0f, -12f, 0f)]
        [InlineData(0f, 6f, 8f, 0.5f, 0f, 7f, 4f)] // the length counts z as well
        public void ParabolaRisesAboveTheStraightLine(float ex, float ey, float ez, float time, float x, float y, float z)
        {
            // Length 10 at speed 5 takes 2 s; gravity 8 then peaks at 8·2²/8 = 4.
            Vector3 p = LineTools.GetParabola(new Vector3(0, 0), new Vector3(ex, ey, ez), 5f, 8f, time);
            AssertClose(new Vector3(x, y, z), p);
        }

        /// <summary>
        /// The blend is symmetric about the middle, so the angles at index 1 and 3 add up to 90°.
        /// </summary>
        [Theory]
        [InlineData(0, 0f)]
        [InlineData(1, 21.598f)] // a linear blend of rotations lags behind an even 22.5°
        [InlineData(2, 45f)]
        [InlineData(3, 68.402f)]
        [InlineData(4, 90f)]
        public void ArcTurnsAroundTheOriginAtStartsDistance(int index, float degrees)
        {
            var origin = new Vector3(1, 1);
            List<Vector3> arc = LineTools.GetLineArc(new Vector3(3, 1), new Vector3(1, 3), origin, 5);

            Assert.Equal(5, arc.Count);
            Vector3 offset = arc[index] - origin;
            Assert.Equal(2f, offset.magnitude, 4);
            Assert.Equal(degrees, MathF.Atan2(offset.y, offset.x) * 180f / MathF.PI, 2);
            Assert.Equal(0f, offset.z, 5);
        }

        [Fact]
        public void ArcEndsInEndsDirectionAtStartsDistance()
        {
            // The end point lies 4 from the origin but the start only 2. The end gives the
            // direction alone, so the arc stops at (1, 3).
            List<Vector3> arc = LineTools.GetLineArc(new Vector3(3, 1), new Vector3(1, 5), new Vector3(1, 1), 4);
            AssertClose(new Vector3(3, 1), arc[0]);
            AssertClose(new Vector3(1, 3), arc[^1]);
        }

        [Fact]
        public void ArcBetweenOppositeDirectionsTurnsInThePlane()
        {
            // Half a turn has no single rotation axis. The middle point has to be (1, 3), which
            // rules out an arc that leaves through z.
            List<Vector3> arc = LineTools.GetLineArc(new Vector3(3, 1), new Vector3(-1, 1), new Vector3(1, 1), 3);
            AssertClose(new Vector3(3, 1), arc[0]);
            AssertClose(new Vector3(1, 3), arc[1]);
            AssertClose(new Vector3(-1, 1), arc[2]);
        }

        /// <summary>
        /// A negative or zero count gives an empty list. A count of 1 leaves no gap to divide the
        /// turn over, and the start alone comes back.
        /// </summary>
        [Theory]
        [InlineData(-2, 0)]
        [InlineData(0, 0)]
        [InlineData(1, 1)]
        public void ArcWithFewStepsHasNoOrOnePoint(int step, int count)
        {
            List<Vector3> arc = LineTools.GetLineArc(new Vector3(3, 1), new Vector3(1, 3), new Vector3(1, 1), step);
            Assert.Equal(count, arc.Count);
            if (count == 1) AssertClose(new Vector3(3, 1), arc[0]);
        }

        [Fact]
        public void ArcPositionWalksTheTenPointArc()
        {
            var start = new Vector3(3, 1);
            var end = new Vector3(1, 3);
            var origin = new Vector3(1, 1);
            // Ten has to match the number of points GetLineArcPos walks over, because the length
            // summed below is that of the chords, slightly less than the true arc.
            List<Vector3> arc = LineTools.GetLineArc(start, end, origin, 10);
            float length = 0f;
            for (int i = 1; i < arc.Count; i++) length += Vector3.Distance(arc[i - 1], arc[i]);

            AssertClose(start, LineTools.GetLineArcPos(start, end, origin, 0f));
            AssertClose(end, LineTools.GetLineArcPos(start, end, origin, length + 1f));
            // The blend is symmetric, so half the length lands on the bisector.
            Vector3 half = LineTools.GetLineArcPos(start, end, origin, length / 2f) - origin;
            Assert.Equal(half.x, half.y, 3);
            // Half the length falls in the middle of the fifth of nine chords, and the middle of a
            // chord lies a little inside the circle of radius 2.
            Assert.InRange(half.magnitude, 1.95f, 2f);
        }

        /// <summary>
        /// Lengths in x and y are 5, 0 and 6, so the whole path measures 11. The step of length
        /// zero sits exactly at distance 5.
        /// </summary>
        private static List<Vector3> Path() => new List<Vector3>
        {
            new Vector3(0, 0, 1),
            new Vector3(3, 4, 2),
            new Vector3(3, 4, 7), // a z step adds no length
            new Vector3(3, 10, 3),
        };

        /// <summary>
        /// Distance 8 is 3 beyond the corner at 5, which gives (3, 7). Points along the way come
        /// back with z = 0, even at the first entry, whose own z is 1; from 11 onwards the last
        /// entry is returned whole.
        /// </summary>
        [Theory]
        [InlineData(-1f, 0f, 0f, 0f)]
        [InlineData(0f, 0f, 0f, 0f)]
        [InlineData(2.5f, 1.5f, 2f, 0f)]
        [InlineData(4.9f, 2.94f, 3.92f, 0f)]
        [InlineData(5f, 3f, 4f, 0f)] // exactly at an inner entry
        [InlineData(8f, 3f, 7f, 0f)]
        [InlineData(11f, 3f, 10f, 3f)] // the whole length: last entry with its own z
        [InlineData(20f, 3f, 10f, 3f)]
        public void PathPointMeasuresAlongThePolyline(float distance, float x, float y, float z)
        {
            AssertClose(new Vector3(x, y, z), LineTools.GetPathPoint(Path(), distance));
        }

        [Theory]
        [InlineData(-1f)]
        [InlineData(0f)]
        [InlineData(3f)]
        public void PathOfOneEntryReturnsIt(float distance)
        {
            var path = new List<Vector3> { new Vector3(2, 3, 4) };
            // Exact equality holds here because the entry comes back as it is, z included, with
            // nothing interpolated.
            Assert.Equal(new Vector3(2, 3, 4), LineTools.GetPathPoint(path, distance));
        }
    }
}
