// Moves the character strip along x: a glide that brings a pressed icon to the centre, or a jump that centres the
// selected character. The glide steps f_speed per frame, not per second.
namespace Quillbit.Game
{
    public partial class UICharacterSelect : MonoBehaviour
    {
        public GameObject obj_allIcon;
        public GameObject obj_currentMoveObj;
        public float f_speed;
        /// The world x an icon is brought to: 0 for a strip in the world, but the screen canvas has x 0 on its
        /// left edge, so a strip on the canvas centres on the canvas middle (640).
        public float f_centerX;
        public float f_selectOffset;
        public bool b_do;

        float f_offset;
        float f_currentOffset;

        protected override void Update()
        {
            if (b_do)
            {
                GameObject selected = UIMainMenuCH._UIMainMenuCH.list_chIcon[GameDate._gameDate.i_chSelectID];
                f_selectOffset = obj_allIcon.transform.position.x - selected.transform.position.x + f_centerX;
                PlaceStrip(f_selectOffset);
                b_do = false;
            }
            Glide();
        }

        protected override void OnDisable() => obj_currentMoveObj = null;

        /// Centres the selected character in the next frame.
        public void DO()
        {
            b_do = true;
            Debug.Log("dododod");
        }

        public void PressIcon()
        {
            obj_currentMoveObj = EventSystem.current.currentSelectedGameObject;
            if (obj_currentMoveObj != null)
            {
                float stripX = obj_allIcon.transform.position.x;
                f_offset = stripX - obj_currentMoveObj.transform.position.x + f_centerX;
                f_currentOffset = stripX;
            }
            SoundContral._soundContral.ButtonSound();
        }

        // An icon lying exactly on y 0 never moves the strip.
        void Glide()
        {
            if (!IsAlive(obj_currentMoveObj) || obj_currentMoveObj.transform.position.y == 0f) return;
            if (f_currentOffset > f_offset) f_currentOffset = Math.Max(f_currentOffset - f_speed, f_offset);
            else if (f_currentOffset < f_offset) f_currentOffset = Math.Min(f_currentOffset + f_speed, f_offset);
            PlaceStrip(f_currentOffset);
        }

        void PlaceStrip(float x)
        {
            Vector3 own = transform.position;
            obj_allIcon.transform.position = new Vector3(x, own.y, own.z);
        }
    }
}
