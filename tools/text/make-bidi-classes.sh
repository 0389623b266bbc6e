#!/usr/bin/env bash
# Writes the engine's table of bidirectional classes and paired brackets from the Unicode Character Database as
# Debian's unicode-data installs it (scripts/install.sh test). Run it again when a newer database is wanted.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
ucd=${UCD:-/usr/share/unicode}
out=$root/src/engine/interface/text/BidiClasses.Table.cs
[[ -f $ucd/extracted/DerivedBidiClass.txt && -f $ucd/BidiBrackets.txt ]] || {
    echo "The Unicode Character Database is not in $ucd: run scripts/install.sh test, or set UCD." >&2
    exit 1
}
version=$(grep -m1 -o 'DerivedBidiClass-[0-9.]*' "$ucd/extracted/DerivedBidiClass.txt" | cut -d- -f2)
{
    echo "// Made by tools/text/make-bidi-classes.sh from the Unicode Character Database ${version%.}; do not edit."
    echo "namespace Zentoro.Engine;"
    echo
    echo "internal static partial class BidiClasses"
    echo "{"
    awk '
        BEGIN {
            split("L R AL EN ES ET AN CS NSM BN B S WS ON LRE LRO RLE RLO PDF LRI RLI FSI PDI", names, " ")
            for (i in names) code[names[i]] = i - 1
            split("Left_To_Right Right_To_Left Arabic_Letter European_Number European_Separator European_Terminator " \
                  "Arabic_Number Common_Separator Nonspacing_Mark Boundary_Neutral Paragraph_Separator " \
                  "Segment_Separator White_Space Other_Neutral", long, " ")
            for (i in long) code[long[i]] = i - 1
        }
        function hex(digits,    value, i) {
            value = 0
            for (i = 1; i <= length(digits); i++) value = value * 16 + index("0123456789ABCDEF", substr(digits, i, 1)) - 1
            return value
        }
        function fill(range, name,    ends, first, last, cp) {
            split(range, ends, "\\.\\.")
            first = hex(ends[1]); last = (2 in ends) ? hex(ends[2]) : first
            for (cp = first; cp <= last; cp++) class[cp] = code[name]
        }
        /^# @missing:/ { sub(/^# @missing: */, ""); split($0, f, / *; */); fill(f[1], f[2]); next }
        /^[0-9A-F]/ { sub(/ *#.*/, ""); split($0, f, / *; */); fill(f[1], f[2]) }
        END {
            n = 0
            for (cp = 0; cp <= 1114111; cp++)
                if (cp == 0 || class[cp] != class[cp - 1]) { start[n] = cp; kind[n] = class[cp]; n++ }
            print "    /// <summary>The first code point of each range of one class, in order.</summary>"
            printf "    private static ReadOnlySpan<int> RangeStarts =>\n    ["
            for (i = 0; i < n; i++) printf "%s0x%04X,", (i % 10 == 0 ? "\n        " : " "), start[i]
            print "\n    ];\n"
            print "    /// <summary>The class of each range, as a <see cref=\"BidiClass\"/>.</summary>"
            printf "    private static ReadOnlySpan<byte> RangeClasses =>\n    ["
            for (i = 0; i < n; i++) printf "%s%d,", (i % 24 == 0 ? "\n        " : " "), kind[i]
            print "\n    ];\n"
        }' "$ucd/extracted/DerivedBidiClass.txt"
    echo "    /// <summary>Each opening bracket followed by its closing one.</summary>"
    printf "    private static ReadOnlySpan<int> BracketPairs =>\n    ["
    awk -F' *; *' '/^[0-9A-F]/ && $3 ~ /^o/ { printf "%s0x%s, 0x%s,", (n++ % 6 == 0 ? "\n        " : " "), $1, $2 }' \
        "$ucd/BidiBrackets.txt"
    echo
    echo "    ];"
    echo "}"
} >"$out.tmp"
mv "$out.tmp" "$out"
echo "Wrote $out"
