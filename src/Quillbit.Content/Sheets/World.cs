// The shape of the play field in world units, shared by every stage and the menu.
namespace Quillbit.Content
{
    public static class World
    {
        /// Half the view height: the camera shows 10 units from y −5 to 5.
        public const float HalfHeight = 5f;
        /// Half the view width at 16:9.
        public const float HalfWidth = HalfHeight * 16f / 9f;
        /// Where the character hangs.
        public const float CharacterX = -5f;
        /// The top of the land strip; touching it kills.
        public const float LandTop = -4.2f;
        /// The underside of the ceiling volume, low enough that the whole body stays in view.
        public const float CeilingBottom = 4.35f;
    }
}
