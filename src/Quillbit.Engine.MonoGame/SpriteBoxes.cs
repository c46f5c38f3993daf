// Where each sprite on screen lies in a screenshot, by its object's layer, for checks that look at what the picture
// shows (the danger-colour check): one JSON object, boxes in screenshot pixels from the top-left.
using System;
using System.Globalization;
using System.IO;
using System.Text;

namespace Quillbit.Engine.MonoGame
{
    static class SpriteBoxes
    {
        public static void Save(string path, int imageWidth, int imageHeight)
        {
            float sx = imageWidth / (float)Letterbox.CanvasWidth, sy = imageHeight / (float)Letterbox.CanvasHeight;
            var json = new StringBuilder();
            json.Append(CultureInfo.InvariantCulture, $"{{\"width\":{imageWidth},\"height\":{imageHeight},\"boxes\":[");
            Camera? camera = Camera.main;
            SpriteRenderer[] ordered = Array.Empty<SpriteRenderer>();
            int n = camera == null ? 0 : SpriteRenderer.CollectDrawOrder(ref ordered);
            bool first = true;
            for (int i = 0; i < n; i++)
            {
                SpriteRenderer r = ordered[i];
                if (r.color.a <= 0f || r.sprite == null) continue;
                Rect box = WorldRenderer.CanvasBounds(r, camera!);
                if (box.xMax < 0f || box.xMin > Letterbox.CanvasWidth || box.yMax < 0f || box.yMin > Letterbox.CanvasHeight) continue;
                if (!first) json.Append(',');
                first = false;
                json.Append(CultureInfo.InvariantCulture,
                    $"{{\"layer\":{r.gameObject.layer},\"sprite\":\"{r.sprite.name}\",\"x\":{box.xMin * sx:0.#},\"y\":{(Letterbox.CanvasHeight - box.yMax) * sy:0.#},\"w\":{box.width * sx:0.#},\"h\":{box.height * sy:0.#}}}");
            }
            json.Append("]}");
            File.WriteAllText(path, json.ToString());
        }
    }
}
