// A component that can be switched on and off on its own.
namespace Quillbit.Engine
{
    public abstract partial class Behaviour : Component
    {
        bool enabledValue = true;

        public bool enabled
        {
            get => enabledValue;
            set
            {
                if (enabledValue == value) return;
                enabledValue = value;
                RefreshLive();
            }
        }

        internal override bool enabledSelf => enabledValue;

        public bool isActiveAndEnabled => isLive;
    }
}
