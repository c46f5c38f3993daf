// Writes the game's icon as PNG files of the given sides: dotnet run scripts/icon.cs -- OUT_DIR SIDE...
// (icon-SIDE.png each), drawn from the same code as the window icon.
#:project ../src/Quillbit.Content/Quillbit.Content.csproj
using System;
using System.Globalization;
using System.IO;
using System.Linq;
using Quillbit.Content;
using SkiaSharp;

string dir = args[0];
Directory.CreateDirectory(dir);
foreach (string arg in args.Skip(1))
{
    int side = int.Parse(arg, CultureInfo.InvariantCulture);
    using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    surface.Canvas.Clear(SKColors.Transparent);
    surface.Canvas.Scale(side / (float)IconArt.Size);
    IconArt.Draw(surface.Canvas);
    using SKImage image = surface.Snapshot();
    using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
    using FileStream file = File.Create(Path.Combine(dir, $"icon-{side}.png"));
    png.SaveTo(file);
}
