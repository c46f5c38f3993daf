// A timed control point of the Hermite spline in LineTools.
using Quillbit.Engine;

namespace Quillbit.Game
{
    public class HerimiteNode
    {
        public Vector3 point;
        public float time;

        public HerimiteNode(Vector3 v, float t)
        {
            point = v;
            time = t;
        }

        public HerimiteNode(HerimiteNode n)
        {
            point = n.point;
            time = n.time;
        }
    }
}
