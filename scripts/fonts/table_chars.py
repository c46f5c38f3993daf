#!/usr/bin/env python3
# Prints every character the given gettext catalogues' texts use, once each, for the font subsetter.
import sys

def unquote(s):
    s = s.strip()
    assert s.startswith('"') and s.endswith('"'), s
    return s[1:-1].encode('latin-1', 'backslashreplace').decode('unicode_escape') if '\\' in s else s[1:-1]

chars = set()
for path in sys.argv[1:]:
    in_str = False
    for line in open(path, encoding='utf-8'):
        line = line.strip()
        if line.startswith('msgstr '):
            in_str, line = True, line[7:]
        elif line.startswith('msgid ') or line.startswith('#') or not line:
            in_str = False
            continue
        if in_str and line.startswith('"'):
            chars.update(line[1:-1].replace('\\n', '').replace('\\"', '"').replace('\\\\', '\\'))
print(''.join(sorted(c for c in chars if c.isprintable())))
