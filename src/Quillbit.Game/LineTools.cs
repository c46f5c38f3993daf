// Curve helpers: Bezier and Hermite points, ballistic launches, parabolas, arcs and polyline lookup.
using System;
using System.Collections.Generic;
using Quillbit.Engine;
using Quaternion = System.Numerics.Quaternion;

namespace Quillbit.Game
{
    public static class LineTools
    {
        public static Vector3 GetBezierPos(Vector3 start, Vector3 center, Vector3 end, float t)
        {
            float u = 1f - t;
            Vector3 a = u * start + t * center;
            Vector3 b = u * center + t * end;
            return u * a + t * b;
        }

        public static Vector3 GetBezierPos4(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
        {
            float u = 1f - t;
            return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
        }

        /// Repeats the first and last node so every real segment has a neighbour on each side.
        public static void CloseHerimite(List<HerimiteNode> points)
        {
            if (points.Count == 0) return;
            points.Insert(0, points[0]);
            points.Add(points[points.Count - 1]);
        }

        /// The segment from node index to index + 1; larger smoothFactor flattens the tangents.
        public static Vector3 GetHermitNode(int index, float t, List<HerimiteNode> points, float smoothFactor)
        {
            Vector3 p0 = points[index - 1].point;
            Vector3 p1 = points[index].point;
            Vector3 p2 = points[index + 1].point;
            Vector3 p3 = points[index + 2].point;

            float t2 = t * t;
            float t3 = t2 * t;
            float h00 = 2f * t3 - 3f * t2 + 1f;
            float h01 = 3f * t2 - 2f * t3;
            float h10 = t3 - 2f * t2 + t;
            float h11 = t3 - t2;

            return h00 * p1 + h01 * p2 + h10 * (p2 - p0) / smoothFactor + h11 * (p3 - p1) / smoothFactor;
        }

        /// Expects a list padded by CloseHerimite; holds the first and last node's point outside their times.
        public static Vector3 GetHerimite(float t, List<HerimiteNode> points, int smoothFactor = 2)
        {
            int n = points.Count;
            HerimiteNode last = points[n - 2];
            if (last.time <= t) return last.point;

            // The padding repeats the first node's time, so there is no segment before it.
            HerimiteNode first = points[1];
            if (t < first.time) return first.point;

            int i = n - 2;
            for (int k = 1; k <= n - 3; k++)
            {
                if (points[k].time > t)
                {
                    i = k;
                    break;
                }
            }

            float u = (t - points[i - 1].time) / (points[i].time - points[i - 1].time);
            return GetHermitNode(i - 1, u, points, smoothFactor);
        }

        /// Launch velocity that lands on end at a constant horizontal speed; fGavity pulls down along y.
        public static Vector3 GetMoveDir(Vector3 start, Vector3 end, float fGavity, float fMoveSpeed, out float t1)
        {
            float dx = end.x - start.x;
            float dy = end.y - start.y;
            float dz = end.z - start.z;
            float d = MathF.Sqrt(dx * dx + dz * dz);
            float flightTime = d / fMoveSpeed;
            t1 = flightTime;
            return new Vector3(
                dx / flightTime,
                (2f * dy + fGavity * flightTime * flightTime) / (2f * flightTime),
                dz / flightTime);
        }

        /// Progress outside 0..1 stays at the ends horizontally but keeps falling below them.
        public static Vector3 GetParabola(Vector3 startPoint, Vector3 endPoint, float speed, float gravity, float time)
        {
            float flightTime = Vector3.Distance(startPoint, endPoint) / speed;
            float maxHeight = flightTime * (flightTime * gravity) * 0.125f;
            float c = Math.Clamp(time, 0f, 1f);
            float lift = 4f * maxHeight * time - 4f * maxHeight * time * time;
            Vector3 p = startPoint + (endPoint - startPoint) * c;
            p.y += lift;
            return p;
        }

        /// Points at start's distance from origin, turning from start's direction to end's; a single step gives start.
        public static List<Vector3> GetLineArc(Vector3 start, Vector3 end, Vector3 origin, int step)
        {
            var points = new List<Vector3>(Math.Max(step, 0));
            Vector3 from = start - origin;
            Quaternion turn = ShortestRotation(from, end - origin);
            for (int i = 0; i < step; i++)
            {
                float t = step > 1 ? (float)i / (step - 1) : 0f;
                Quaternion q = Quaternion.Lerp(Quaternion.Identity, turn, Math.Clamp(t, 0f, 1f));
                points.Add(origin + Rotate(q, from));
            }
            return points;
        }

        public static Vector3 GetLineArcPos(Vector3 start, Vector3 end, Vector3 origin, float fDis)
        {
            return GetPathPoint(GetLineArc(start, end, origin, 10), fDis);
        }

        /// Lengths count in the x-y plane only; past the end the last entry comes back with its own z.
        public static Vector3 GetPathPoint(List<Vector3> path, float fDis)
        {
            float covered = 0f;
            int i = 1;
            while (true)
            {
                if (i - 1 >= path.Count - 1) return path[path.Count - 1];

                Vector3 a = path[i - 1];
                Vector3 b = path[i];
                float len = MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));
                covered += len;
                i++;
                if (covered <= fDis) continue;

                float r = covered - fDis;
                if (len == 0f || (r >= 0f && len * len <= r * r)) return new Vector3(a.x, a.y, 0f);
                return new Vector3(b.x + (a.x - b.x) / len * r, b.y + (a.y - b.y) / len * r, 0f);
            }
        }

        private static Quaternion ShortestRotation(Vector3 from, Vector3 to)
        {
            Vector3 a = from.normalized;
            Vector3 b = to.normalized;
            if (a.sqrMagnitude == 0f || b.sqrMagnitude == 0f) return Quaternion.Identity;

            float w = 1f + Vector3.Dot(a, b);
            if (w < 1e-6f)
            {
                Vector3 axis = HalfTurnAxis(a);
                return new Quaternion(axis.x, axis.y, axis.z, 0f);
            }
            Vector3 c = Vector3.Cross(a, b);
            return Quaternion.Normalize(new Quaternion(c.x, c.y, c.z, w));
        }

        // Opposite directions have no single shortest turn; turning about z keeps an arc in the play plane.
        private static Vector3 HalfTurnAxis(Vector3 direction)
        {
            Vector3 axis = Vector3.forward - direction * direction.z;
            if (axis.sqrMagnitude < 1e-6f) axis = Vector3.right - direction * direction.x;
            return axis.normalized;
        }

        private static Vector3 Rotate(Quaternion q, Vector3 v)
        {
            System.Numerics.Vector3 r = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(v.x, v.y, v.z), q);
            return new Vector3(r.X, r.Y, r.Z);
        }
    }
}
