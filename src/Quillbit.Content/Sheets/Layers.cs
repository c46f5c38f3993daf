// Every tag and layer the scenes use, and which layers' trigger volumes meet: one place for all content.
namespace Quillbit.Content
{
    public static class Layers
    {
        // Tags
        public const string CharacterTag = "Character";
        /// Enemies and bosses alike: projectiles look for this one tag.
        public const string EnemyTag = "Enemy";
        /// The volume round the whole field; projectiles that leave it are destroyed.
        public const string PlayFieldTag = "PlayField";
        /// The volume past the left edge that returns enemies to their pools.
        public const string EnemyBorderTag = "EnemyBorder";

        // Layers (0 is "Default", 2 is "Ignore Raycast")
        public const int Character = 8;
        public const int Land = 9;
        public const int Ceiling = 10;
        public const int Enemy = 11;
        /// The player's projectiles, beams and slashes sit on the layer that rays pass through, so a volley in
        /// flight never hides the character from the ray-watching boss.
        public const int Bullet = 2;
        /// Boss projectiles and the ray-watcher's beam.
        public const int EnemyBullet = 13;
        /// The play-field volume and the enemy border.
        public const int Border = 14;

        public static int LandMask => 1 << Land;

        // Only these pairs ever meet; land is found by the character's box query, which ignores the matrix.
        static readonly (int, int)[] Meeting =
        {
            (Character, Enemy),        // contact damage
            (Character, EnemyBullet),  // boss shots and the beam
            (Character, Ceiling),      // the top of the screen stops the flap
            (Bullet, Enemy),           // hits
            (Bullet, Border),          // projectiles end when they leave the field
            (Enemy, Border),           // enemies go back to their pools
            (EnemyBullet, Border),
        };

        /// Names the layers and sets the matrix; the engine forgets both when it starts afresh, so every scene build calls this.
        public static void Apply()
        {
            Physics.SetLayerName(Character, "Character");
            Physics.SetLayerName(Land, "Land");
            Physics.SetLayerName(Ceiling, "Ceiling");
            Physics.SetLayerName(Enemy, "Enemy");
            Physics.SetLayerName(EnemyBullet, "EnemyBullet");
            Physics.SetLayerName(Border, "Border");

            for (int a = 0; a < 32; a++)
                for (int b = a; b < 32; b++)
                    Physics.IgnoreLayerCollision(a, b, true);
            foreach ((int a, int b) in Meeting) Physics.IgnoreLayerCollision(a, b, false);
        }
    }
}
