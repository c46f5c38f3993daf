// Boss health bar: follows the boss's hit points once the boss exists; until then the bar is left as authored.
namespace Quillbit.Game
{
    public partial class UIBossHP : MonoBehaviour
    {
        public Image img_xueTiao;

        protected override void Update()
        {
            BossContral boss = SpawEnemy._spawEnemy._bossContral;
            if (!IsAlive(boss)) return;
            img_xueTiao.fillAmount = boss.f_currentHP / boss.f_maxHP;
        }
    }
}
