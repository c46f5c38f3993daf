// Enemy level readout: the spawner's current difficulty.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UiEnemyLevel : MonoBehaviour
    {
        public Text t_levelNum;

        /// <summary>
        /// Replaces any reference set beforehand with the Text on this same object.
        /// </summary>
        protected override void Start() => t_levelNum = GetComponent<Text>();

        /// <summary>
        /// The level is static, so no spawner instance is needed.
        /// </summary>
        protected override void Update() => t_levelNum.text = SpawEnemy.i_enemyLevel.ToString(CultureInfo.InvariantCulture);
    }
}
