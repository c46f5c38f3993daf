#!/usr/bin/env python3
# Writes THIRD-PARTY-NOTICES.txt for one download: every package the game's restore for that platform brought in with
# something to ship, the .NET runtime and the fonts inside the game, each with the licence it ships under, taken from
# the package's own files where it has them. A package missing from the table below stops the release, so a new
# dependency cannot ship without its notice.
#   notices.py ASSETS_FILE RID PACKAGES_DIR OUTPUT      (ASSETS_FILE: src/Quillbit/obj/project.assets.json, after publish)
import json, os, sys

assets_file, rid, packages, output = sys.argv[1:5]

MIT = """Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
documentation files (the "Software"), to deal in the Software without restriction, including without limitation the
rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and to permit
persons to whom the Software is furnished to do so, subject to the following conditions:

The above copyright notice and this permission notice shall be included in all copies or substantial portions of the
Software.

THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS OR
COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR
OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE."""

ZLIB = """This software is provided 'as-is', without any express or implied warranty. In no event will the authors be held
liable for any damages arising from the use of this software.

Permission is granted to anyone to use this software for any purpose, including commercial applications, and to alter
it and redistribute it freely, subject to the following restrictions:

1. The origin of this software must not be misrepresented; you must not claim that you wrote the original software.
   If you use this software in a product, an acknowledgment in the product documentation would be appreciated but is
   not required.
2. Altered source versions must be plainly marked as such, and must not be misrepresented as being the original
   software.
3. This notice may not be removed or altered from any source distribution."""

MS_PL = """Microsoft Public License (Ms-PL)

This license governs use of the accompanying software. If you use the software, you accept this license. If you do not
accept the license, do not use the software.

1. Definitions
The terms "reproduce," "reproduction," "derivative works," and "distribution" have the same meaning here as under U.S.
copyright law. A "contribution" is the original software, or any additions or changes to the software. A "contributor"
is any person that distributes its contribution under this license. "Licensed patents" are a contributor's patent
claims that read directly on its contribution.

2. Grant of Rights
(A) Copyright Grant- Subject to the terms of this license, including the license conditions and limitations in
section 3, each contributor grants you a non-exclusive, worldwide, royalty-free copyright license to reproduce its
contribution, prepare derivative works of its contribution, and distribute its contribution or any derivative works
that you create.
(B) Patent Grant- Subject to the terms of this license, including the license conditions and limitations in section 3,
each contributor grants you a non-exclusive, worldwide, royalty-free license under its licensed patents to make, have
made, use, sell, offer for sale, import, and/or otherwise dispose of its contribution in the software or derivative
works of the contribution in the software.

3. Conditions and Limitations
(A) No Trademark License- This license does not grant you rights to use any contributors' name, logo, or trademarks.
(B) If you bring a patent claim against any contributor over patents that you claim are infringed by the software,
your patent license from such contributor to the software ends automatically.
(C) If you distribute any portion of the software, you must retain all copyright, patent, trademark, and attribution
notices that are present in the software.
(D) If you distribute any portion of the software in source code form, you may do so only under this license by
including a complete copy of this license with your distribution. If you distribute any portion of the software in
compiled or object code form, you may only do so under a license that complies with this license.
(E) The software is licensed "as-is." You bear the risk of using it. The contributors give no express warranties,
guarantees or conditions. You may have additional consumer rights under your local laws which this license cannot
change. To the extent permitted under your local laws, the contributors exclude the implied warranties of
merchantability, fitness for a particular purpose and non-infringement."""

UNLICENSE = """This is free and unencumbered software released into the public domain.

Anyone is free to copy, modify, publish, use, compile, sell, or distribute this software, either in source code form or
as a compiled binary, for any purpose, commercial or non-commercial, and by any means.

In jurisdictions that recognize copyright laws, the author or authors of this software dedicate any and all copyright
interest in the software to the public domain. We make this dedication for the benefit of the public at large and to
the detriment of our heirs and successors. We intend this dedication to be an overt act of relinquishment in
perpetuity of all present and future rights to this software under copyright law.

THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS BE
LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM,
OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE.

For more information, please refer to <https://unlicense.org>"""

LGPL_2_1 = "/usr/share/common-licenses/LGPL-2.1"

# Package id (lower case, a trailing * matches any suffix) -> (what it is, licence, texts). A text is a string, or
# ("file", name) for a file inside the package, or ("path", path) for a file on this machine.
TABLE = {
    "microsoft.netcore.app.runtime.*": (".NET runtime, Microsoft Corporation and the .NET Foundation", "MIT",
        [("file", "LICENSE.TXT"), ("file", "THIRD-PARTY-NOTICES.TXT")]),
    "system.commandline": ("System.CommandLine, .NET Foundation and Contributors", "MIT",
        ["Copyright (c) .NET Foundation and Contributors\n\n" + MIT]),
    "system.io.hashing": ("System.IO.Hashing, .NET Foundation and Contributors", "MIT",
        ["Copyright (c) .NET Foundation and Contributors\n\n" + MIT, ("file", "THIRD-PARTY-NOTICES.TXT")]),
    "monogame.framework.desktopgl": ("MonoGame, the MonoGame Team", "Ms-PL", [MS_PL]),
    "monogame.library.sdl": ("SDL2 (libSDL2 / SDL2.dll / libSDL2.dylib), Sam Lantinga", "zlib", [("file", "LICENSE.txt")]),
    "monogame.library.openal": ("OpenAL Soft (libopenal / soft_oal.dll / libopenal.dylib), Chris Robinson and contributors",
        "LGPL-2.1-or-later, with parts under BSD-3-Clause",
        ["OpenAL Soft is a separate library in this folder, used as it is built; you may replace it with your own build\n"
         "of OpenAL Soft (source: https://github.com/kcat/openal-soft).",
         ("file", "LICENSE"), ("path", LGPL_2_1)]),
    "skiasharp": ("SkiaSharp, Microsoft Corporation", "MIT", [("file", "LICENSE.txt")]),
    "skiasharp.nativeassets.*": ("Skia and the libraries built into libSkiaSharp (HarfBuzz, FreeType, libpng, ...)",
        "BSD-3-Clause and others, as listed", [("file", "THIRD-PARTY-NOTICES.txt")]),
    "fontstashsharp.*": ("FontStashSharp, the FontStashSharp Team", "zlib", [ZLIB]),
    "stbtruetypesharp": ("StbTrueTypeSharp, the StbSharp Team (a port of Sean Barrett's stb_truetype)",
        "Unlicense or MIT, as its project and stb_truetype give (the package itself names none)", [UNLICENSE, MIT]),
    "stbimagesharp": ("StbImageSharp, the StbSharp Team (a port of Sean Barrett's stb_image)", "Unlicense or MIT",
        [UNLICENSE, MIT]),
    "cyotek.drawing.bitmapfont": ("Cyotek.Drawing.BitmapFont, Cyotek Ltd", "MIT",
        ["Copyright (c) 2012-2022 Cyotek Ltd.\n\n" + MIT]),
    "nvorbis": ("NVorbis, Andrew Ward", "MIT", [("file", "LICENSE")]),
}

def entry(name):
    for key, value in TABLE.items():
        if key == name or (key.endswith("*") and name.startswith(key[:-1])):
            return value
    sys.exit(f"notices: no notice for the package {name}; add it to scripts/release/notices.py")

assets = json.load(open(assets_file))
target = assets["targets"][f"net10.0/{rid}"]
found = []
for key, library in assets["libraries"].items():
    if library["type"] != "package":
        continue
    files = [f for kind in ("runtime", "native") for f in target.get(key, {}).get(kind, {})]
    if any(not f.endswith("_._") for f in files):
        name, version = key.split("/")
        found.append((name.lower(), version))
for framework in assets["project"]["frameworks"].values():
    for download in framework.get("downloadDependencies", []):
        name = download["name"].lower()
        if name.startswith("microsoft.netcore.app.runtime."):
            found.append((name, download["version"].strip("[]").split(",")[0].strip()))

# A native build carries the runtime's native form only.
if any(".nativeaot." in name for name, _ in found):
    found = [(name, version) for name, version in found
             if not name.startswith("microsoft.netcore.app.runtime.") or ".nativeaot." in name]

parts = ["Quillbit ships with the libraries below, each under its own licence. Quillbit itself is under the MIT\n"
         "licence (LICENSE)."]
# What the game carries inside itself besides packages.
parts.append("=" * 78 + "\nNoto Sans and Noto Sans CJK SC (subsets, inside the game), Google LLC and Adobe\n"
             "licence: SIL Open Font License 1.1\n" + "=" * 78 + "\n\n" +
             open("src/Quillbit.Engine.MonoGame/Fonts/OFL.txt", encoding="utf-8").read().strip())
for name, version in sorted(found):
    what, licence, texts = entry(name)
    body = []
    for text in texts:
        if isinstance(text, tuple):
            kind, file = text
            path = os.path.join(packages, name, version, file) if kind == "file" else file
            with open(path, encoding="utf-8-sig") as f:
                text = f.read().strip()
        body.append(text)
    parts.append("=" * 78 + f"\n{what}\npackage {name} {version}; licence: {licence}\n" + "=" * 78 + "\n\n" +
                 "\n\n".join(body))
with open(output, "w", encoding="utf-8") as f:
    f.write("\n\n\n".join(parts) + "\n")
