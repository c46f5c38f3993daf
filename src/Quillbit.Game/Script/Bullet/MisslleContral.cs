// A missile: takes a random live enemy as its target at launch and flies a fixed random angle off the line to
// it, so it closes in on a curve; once the target is gone it keeps its last heading and picks no other.
namespace Quillbit.Game
{
    public partial class MisslleContral : BulletContral
    {
        public float f_Yspeed;
        private Vector3 v3_targetDir;
        public GameObject obj_targetPostion;
        public float f_minAngle;
        public float f_maxAngle;
        public float f_randomAngle;

        public override void BulletStart()
        {
            List<GameObject> live = SpawEnemy.list_enemyList;
            if (live.Count > 0 && !IsAlive(obj_targetPostion)) obj_targetPostion = live[Random.Range(0, live.Count)];
            f_randomAngle = Random.Range(f_maxAngle, f_minAngle);
            transform.Rotate(f_randomAngle);
        }

        public override void MoveUpdate()
        {
            if (IsAlive(obj_targetPostion))
            {
                v3_targetDir = obj_targetPostion.transform.position - transform.position;
                transform.rotation = Mathf.Atan2(v3_targetDir.y, v3_targetDir.x) * 57.29578f;
                transform.Rotate(f_randomAngle);
            }
            base.MoveUpdate();
            // A destroyed target (the boss after its death) is as gone as one returned to its pool.
            if (!IsAlive(obj_targetPostion) || !obj_targetPostion.activeInHierarchy) obj_targetPostion = null;
        }

        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_misslleDamageLV, gameObject, true, true);
    }
}
