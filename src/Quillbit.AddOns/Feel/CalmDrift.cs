// Under reduced motion a background layer drifts or turns at a quarter of its authored speed. Sits beside the layer's
// BGUV or BGR and keeps the authored speed itself, so the setting may change at any moment.
namespace Quillbit.AddOns
{
    public partial class CalmDrift : MonoBehaviour
    {
        public const float CalmShare = 0.25f;

        private BGUV _drift;
        private BGR _turn;
        private float f_authored;

        protected override void Start()
        {
            _drift = GetComponent<BGUV>();
            _turn = GetComponent<BGR>();
            f_authored = _drift != null ? _drift.f_UVSpeed : _turn != null ? _turn.f_speed : 0f;
        }

        protected override void Update()
        {
            float speed = GameSettings.reducedMotion ? f_authored * CalmShare : f_authored;
            if (_drift != null) _drift.f_UVSpeed = speed;
            if (_turn != null) _turn.f_speed = speed;
        }
    }
}
