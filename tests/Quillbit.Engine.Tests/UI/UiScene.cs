// A scene of one canvas built by the test, and widgets placed on it by canvas position and size.
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    static class UiScene
    {
        public static HeadlessHost Boot(System.Action<Transform> build)
        {
            var host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                GameObject canvas = GameObject.CreateUI("canvas");
                canvas.AddComponent<Canvas>();
                build(canvas.transform);
            }));
            host.Boot("s");
            return host;
        }

        public static T Widget<T>(string name, Transform parent, Vector2 at, Vector2 size) where T : Component, new()
        {
            GameObject go = GameObject.CreateUI(name, parent);
            var rt = (RectTransform)go.transform;
            rt.sizeDelta = size;
            rt.anchoredPosition = at;
            go.AddComponent<Image>();
            return go.AddComponent<T>();
        }
    }
}
