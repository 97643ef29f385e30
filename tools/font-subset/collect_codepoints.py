#!/usr/bin/env python3
"""Collect every code point the game can draw, for subsetting the UI font.

Sources, all read as UTF-8:
  * printable ASCII (U+0020..U+007E), always;
  * a fixed set of interface symbols and full-width punctuation (FIXED_TEXT);
  * non-ASCII characters inside string and char literals of the game's C#
    sources (comments, identifiers and preprocessor lines are ignored;
    \\u, \\U and \\x escapes are decoded);
  * every character of the text files under the content folder
    (.txt .json .csv .tsv .md; JSON \\u escapes are decoded too);
  * every line of the extra-texts file (lines starting with '#' are notes).

Prints the sorted code points as upper-case hex, one per line. Output depends
only on the files' contents, so reruns give identical lists.

Standard library only, so it runs on any Python 3.8+.
"""

import argparse
import json
import os
import sys
import unicodedata

ASCII_PRINTABLE = "".join(chr(c) for c in range(0x20, 0x7F))

# Symbols the interface draws even when no text mentions them yet.
FIXED_TEXT = (
    "0123456789"
    "×…·—–©"
    "“”‘’"
    "，。！？：；（）「」『』、《》〈〉【】～"
    "\u3000"  # ideographic space, so padded Chinese text does not fall back to '?'
)

CONTENT_EXTENSIONS = (".txt", ".json", ".csv", ".tsv", ".md")

# Never drawn as glyphs: controls, formatting marks, surrogates, private use,
# line/paragraph separators.
SKIPPED_CATEGORIES = {"Cc", "Cf", "Cs", "Co", "Zl", "Zp"}


class CollectError(Exception):
    pass


def drawable(ch):
    return unicodedata.category(ch) not in SKIPPED_CATEGORIES


def join_surrogates(units):
    """C# strings are UTF-16: "\\uD83D\\uDE00" is one code point."""
    text = "".join(units)
    return text.encode("utf-16-le", "surrogatepass").decode("utf-16-le", "surrogatepass")


class CSharpLiterals:
    """Just enough of a C# lexer to find the text of string and char literals.

    Handles regular, verbatim (@), interpolated ($, $@, @$), raw (\"\"\"...)
    and interpolated raw ($$\"\"\"...) strings, char literals, comments and
    preprocessor lines. Interpolation holes are lexed as code, so literals
    nested inside them are found and the code around them is not collected;
    format strings after ':' count as literal text.
    """

    SIMPLE_ESCAPES = {
        "'": "'", '"': '"', "\\": "\\", "0": "\0", "a": "\a", "b": "\b",
        "e": "\x1b", "f": "\f", "n": "\n", "r": "\r", "t": "\t", "v": "\v",
    }
    HEX = set("0123456789abcdefABCDEF")

    def __init__(self, source, name="<source>"):
        self.s = source
        self.n = len(source)
        self.i = 0
        self.name = name
        self.literals = []

    # -- helpers -----------------------------------------------------------

    def line_of(self, pos):
        return self.s.count("\n", 0, pos) + 1

    def fail(self, what, start):
        raise CollectError("%s:%d: %s" % (self.name, self.line_of(start), what))

    def peek(self, k=0):
        j = self.i + k
        return self.s[j] if j < self.n else ""

    def at_line_start(self):
        j = self.i - 1
        while j >= 0 and self.s[j] in " \t":
            j -= 1
        return j < 0 or self.s[j] == "\n"

    # -- entry -------------------------------------------------------------

    def run(self):
        self.code(stop_at_hole_end=None)
        return self.literals

    def code(self, stop_at_hole_end):
        """Lex code. Inside a hole, returns at the brace run that closes it.

        stop_at_hole_end is None at top level, else the number of '}' that
        close the hole (1, or the dollar count of a raw interpolated string).
        Returns True if a ':' format string follows.
        """
        depth = 0  # (, [, { nesting inside a hole
        while self.i < self.n:
            c = self.s[self.i]
            if c == "/" and self.peek(1) == "/":
                end = self.s.find("\n", self.i)
                self.i = self.n if end < 0 else end
            elif c == "/" and self.peek(1) == "*":
                end = self.s.find("*/", self.i + 2)
                if end < 0:
                    self.fail("unterminated block comment", self.i)
                self.i = end + 2
            elif c == "#" and stop_at_hole_end is None and self.at_line_start():
                # #region, #error etc. hold free text: an apostrophe there is not a char literal.
                end = self.s.find("\n", self.i)
                self.i = self.n if end < 0 else end
            elif c == "'":
                self.char_literal()
            elif c in "\"@$":
                if not self.try_string():
                    self.i += 1
            elif stop_at_hole_end is not None and c in "([{":
                depth += 1
                self.i += 1
            elif stop_at_hole_end is not None and c in ")]":
                depth -= 1
                self.i += 1
            elif stop_at_hole_end is not None and c == "}":
                if depth > 0:
                    depth -= 1
                    self.i += 1
                else:
                    return False
            elif (stop_at_hole_end is not None and c == ":" and depth == 0
                  and self.peek(1) != ":" and self.s[self.i - 1] != ":"):
                return True
            else:
                self.i += 1
        if stop_at_hole_end is not None:
            self.fail("unterminated interpolation hole", self.i)
        return False

    def try_string(self):
        """At '"', '@' or '$': lex a string literal if one starts here."""
        start = self.i
        j = self.i
        dollars = 0
        verbatim = False
        while j < self.n and self.s[j] in "@$":
            if self.s[j] == "$":
                dollars += 1
            else:
                if verbatim:
                    return False
                verbatim = True
            j += 1
        if j >= self.n or self.s[j] != '"':
            return False
        quotes = 0
        while j + quotes < self.n and self.s[j + quotes] == '"':
            quotes += 1
        self.i = j
        if quotes >= 3 and not verbatim:
            self.raw_string(quotes, dollars, start)
        elif verbatim:
            self.verbatim_string(dollars > 0, start)
        else:
            self.regular_string(dollars > 0, start)
        return True

    # -- literals ----------------------------------------------------------

    def escape(self, start):
        """At a backslash; returns the decoded UTF-16 code units."""
        e = self.peek(1)
        if e in self.SIMPLE_ESCAPES:
            self.i += 2
            return [self.SIMPLE_ESCAPES[e]]
        if e in ("u", "U", "x"):
            j = self.i + 2
            limit = {"u": 4, "U": 8, "x": 4}[e]
            digits = ""
            while len(digits) < limit and j < self.n and self.s[j] in self.HEX:
                digits += self.s[j]
                j += 1
            if not digits or (e != "x" and len(digits) != limit):
                self.fail("bad \\%s escape" % e, start)
            self.i = j
            value = int(digits, 16)
            if value > 0x10FFFF:
                self.fail("escape out of Unicode range", start)
            return [chr(value)]
        self.fail("unknown escape \\%s" % e, start)

    def hole(self, braces, start):
        """At the first char after the opening braces of a hole."""
        if self.code(stop_at_hole_end=braces):
            # Format string: literal text up to the closing brace(s).
            self.i += 1
            fmt_start = self.i
            end = self.s.find("}" * braces, self.i)
            if end < 0:
                self.fail("unterminated interpolation hole", start)
            self.literals.append(self.s[fmt_start:end])
            self.i = end
        if self.s.startswith("}" * braces, self.i):
            self.i += braces
        else:
            self.fail("unterminated interpolation hole", start)

    def regular_string(self, interpolated, start):
        self.i += 1
        units = []
        while True:
            c = self.peek()
            if c == "" or c == "\n":
                self.fail("unterminated string literal", start)
            if c == '"':
                self.i += 1
                break
            if c == "\\":
                units.extend(self.escape(start))
            else:
                self.literal_char(c, interpolated, units, start)
        self.literals.append(join_surrogates(units))

    def literal_char(self, c, interpolated, units, start):
        """One character of a quoted literal: doubled braces, a hole of an interpolation, or itself."""
        if interpolated and c in "{}" and self.peek(1) == c:
            units.append(c)
            self.i += 2
        elif interpolated and c == "{":
            self.i += 1
            self.hole(1, start)
        else:
            units.append(c)
            self.i += 1

    def verbatim_string(self, interpolated, start):
        self.i += 1
        units = []
        while True:
            c = self.peek()
            if c == "":
                self.fail("unterminated verbatim string literal", start)
            if c == '"':
                if self.peek(1) == '"':
                    units.append('"')
                    self.i += 2
                    continue
                self.i += 1
                break
            self.literal_char(c, interpolated, units, start)
        self.literals.append(join_surrogates(units))

    def raw_string(self, quotes, dollars, start):
        self.i += quotes
        closing = '"' * quotes
        units = []
        while True:
            if self.i >= self.n:
                self.fail("unterminated raw string literal", start)
            if self.s.startswith(closing, self.i):
                self.i += quotes
                break
            c = self.s[self.i]
            if dollars and c == "{":
                run = 0
                while self.peek(run) == "{":
                    run += 1
                if run >= dollars:
                    # Extra leading braces beyond the dollar count are content.
                    units.append("{" * (run - dollars))
                    self.i += run
                    self.hole(dollars, start)
                    continue
                units.append("{" * run)
                self.i += run
                continue
            units.append(c)
            self.i += 1
        self.literals.append(join_surrogates(units))

    def char_literal(self):
        start = self.i
        self.i += 1
        units = []
        while True:
            c = self.peek()
            if c == "" or c == "\n":
                self.fail("unterminated char literal", start)
            if c == "'":
                self.i += 1
                break
            if c == "\\":
                units.extend(self.escape(start))
            else:
                units.append(c)
                self.i += 1
        self.literals.append(join_surrogates(units))


def csharp_literal_text(source, name="<source>"):
    return "".join(CSharpLiterals(source, name).run())


def json_strings(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, dict):
        for k, v in value.items():
            yield k
            yield from json_strings(v)
    elif isinstance(value, list):
        for v in value:
            yield from json_strings(v)


def read_text(path):
    with open(path, "rb") as f:
        data = f.read()
    if b"\0" in data:
        return None  # binary with a text-like name
    try:
        return data.decode("utf-8-sig")
    except UnicodeDecodeError as e:
        raise CollectError("%s: not valid UTF-8 (%s); save it as UTF-8" % (path, e))


def sorted_walk(root, skip_dirs=()):
    """Files under root in a stable order, so runs never depend on the file system."""
    for dirpath, dirnames, filenames in os.walk(root):
        dirnames[:] = sorted(d for d in dirnames
                             if os.path.join(dirpath, d) not in skip_dirs)
        for name in sorted(filenames):
            yield os.path.join(dirpath, name)


def collect(game_dir, content_dir, extra_texts, log):
    chars = set(ASCII_PRINTABLE) | set(FIXED_TEXT)

    def add(text):
        found = {ch for ch in text if ord(ch) > 0x7E and drawable(ch)}
        chars.update(found)
        return len(found)

    skip = {os.path.join(game_dir, d) for d in ("bin", "obj")}
    # The font's own folder holds only this tool's output and licence.
    skip.add(os.path.join(content_dir, "fonts"))

    cs_files = 0
    if os.path.isdir(game_dir):
        for path in sorted_walk(game_dir, skip):
            if path.endswith(".cs"):
                text = read_text(path)
                if text is not None:
                    add(csharp_literal_text(text, path))
                    cs_files += 1
    else:
        raise CollectError("game source folder not found: %s" % game_dir)

    content_files = 0
    if os.path.isdir(content_dir):
        for path in sorted_walk(content_dir, skip):
            if not path.lower().endswith(CONTENT_EXTENSIONS):
                continue
            text = read_text(path)
            if text is None:
                log("skipping binary file %s" % path)
                continue
            add(text)
            if path.lower().endswith(".json"):
                try:
                    for s in json_strings(json.loads(text)):
                        add(s)
                except ValueError:
                    log("warning: %s is not valid JSON; \\u escapes in it were not decoded" % path)
            content_files += 1

    extra_lines = 0
    for path in extra_texts:
        text = read_text(path) if os.path.exists(path) else None
        if text is None:
            raise CollectError("extra texts file not found or binary: %s" % path)
        for line in text.splitlines():
            if line.lstrip().startswith("#"):
                continue
            add(line)
            extra_lines += 1

    log("collected %d code points (%d non-ASCII) from %d .cs files, %d content files, %d extra texts"
        % (len(chars), sum(1 for c in chars if ord(c) > 0x7E), cs_files, content_files, extra_lines))
    return sorted(ord(c) for c in chars)


# -- self test -------------------------------------------------------------

LEXER_CASES = [
    # (C# source, characters that must be collected, characters that must not)
    ('var a = "开始"; // 注释', "开始", "注释"),
    ("/* 块注释 \"假\" */ var b = '萌';", "萌", "块注释假"),
    ('var c = @"路径""引号""\n第二行";', "路径引号第二行", ""),
    ('var d = "\\u4E00\\U0001F600\\x41";', "一\U0001F600A", ""),
    ('var e = "\\uD83D\\uDE00";', "\U0001F600", "\ud83d"),
    ('var f = $"{名字} 分数 {{不是洞}}";', "分数不是洞", "名字"),
    ('var g = $"{(ok ? "对" : "错")}:{x:0.0 分}";', "对错分", ""),
    ('var h = $"{global::Sys.数}";', "", "数"),
    ('var i = """\n  原始 "引号" 文本\n  """;', "原始引号文本", ""),
    ('var j = $$"""{不是洞} {{值}} 文本""";', "不是洞文本", "值"),
    ('#region 玩家\'s 区域\nvar k = "关卡";\n#endregion', "关卡", "玩家区域"),
    ('var 标识符 = Call(\'·\', "…");', "·…", "标识符"),
    ('var m = @$"{a}逐字{{";  var n = $@"插值";', "逐字插值", ""),
    ('var o = "a" + /* "注" */ "b\\"引\\"";', "引", "注"),
]

LEXER_ERRORS = [
    'var a = "no end;\nvar b = 1;',
    "var a = '\\q';",
    'var a = """never closed',
    'var a = $"{unclosed";',
]


def self_test():
    failures = []
    for source, wanted, unwanted in LEXER_CASES:
        try:
            got = csharp_literal_text(source)
        except CollectError as e:
            failures.append("%r raised %s" % (source, e))
            continue
        missing = [c for c in wanted if c not in got]
        extra = [c for c in unwanted if c in got]
        if missing or extra:
            failures.append("%r -> %r (missing %r, unexpected %r)" % (source, got, missing, extra))
    for source in LEXER_ERRORS:
        try:
            csharp_literal_text(source)
            failures.append("%r should have been rejected" % source)
        except CollectError:
            pass
    if failures:
        print("self test failed:\n  " + "\n  ".join(failures), file=sys.stderr)
        return 1
    print("self test passed (%d cases)" % (len(LEXER_CASES) + len(LEXER_ERRORS)), file=sys.stderr)
    return 0


def main(argv):
    p = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    p.add_argument("--game-dir", help="folder of the game's C# sources")
    p.add_argument("--content-dir", help="folder of the game's content (default: GAME_DIR/content)")
    p.add_argument("--extra", action="append", default=[], help="extra texts file, one text per line")
    p.add_argument("--output", help="write the list here instead of stdout")
    p.add_argument("--self-test", action="store_true", help="check the C# literal scanner and exit")
    args = p.parse_args(argv)

    if args.self_test:
        return self_test()
    if not args.game_dir:
        p.error("--game-dir is required")

    def log(msg):
        print(msg, file=sys.stderr)

    try:
        codepoints = collect(args.game_dir,
                             args.content_dir or os.path.join(args.game_dir, "content"),
                             args.extra, log)
    except CollectError as e:
        print("collect_codepoints: error: %s" % e, file=sys.stderr)
        return 1

    text = "".join("%04X\n" % c for c in codepoints)
    if args.output:
        with open(args.output, "w", encoding="ascii", newline="\n") as f:
            f.write(text)
    else:
        sys.stdout.write(text)
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
