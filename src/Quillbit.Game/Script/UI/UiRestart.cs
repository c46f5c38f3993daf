// Shows the restart prompt, the first child of its object, once the character is dead.
namespace Quillbit.Game
{
    public partial class UiRestart : MonoBehaviour
    {
        protected override void Update()
        {
            if (GameContral.b_gameOver) transform.GetChild(0).gameObject.SetActive(true);
        }
    }
}
