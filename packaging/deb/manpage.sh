#!/usr/bin/env bash
# Writes the manual page lexigrow(6) to the standard output, its options taken from the program's own --help, so
# that the page and the program never disagree.
#
#   packaging/deb/manpage.sh PROGRAM VERSION DATE
set -euo pipefail

program=$1
version=$2
date=$3

cat <<EOF
.TH LEXIGROW 6 "$date" "Lexigrow $version" "Games"
.SH NAME
lexigrow \\- word-building puzzle in English or Turkish
.SH SYNOPSIS
.B lexigrow
.RI [ options ]
.SH DESCRIPTION
Lexigrow is a word-building puzzle for one player. Letter tiles from a rack of seven build words on a board that
grows with every confirmed turn. The mouse plays, and so does the keyboard alone; H or F1 in the game shows the
keys.
.SH OPTIONS
EOF

# an option's line of the help: two spaces, the names and the value's name, two spaces or more, the description
"$program" --help | awk '
  /^Options:/ { options = 1; next }
  options && /^  -/ {
    line = substr($0, 3)
    split_at = match(line, /  +/)
    names = substr(line, 1, split_at - 1)
    text = substr(line, split_at + RLENGTH)
    gsub(/-/, "\\-", names)
    gsub(/<[^>]*>/, "\\fI&\\fR", names)
    gsub(/[<>]/, "", names)
    gsub(/-/, "\\-", text)
    print ".TP"
    print "\\fB" names "\\fR"
    print text
  }'

cat <<'EOF'
.SH FILES
.TP
.I ~/.local/share/lexigrow/
The data folder: the saved games, the settings, the window's size and place, the log, crash reports and
screenshots. \fB$XDG_DATA_HOME\fR/lexigrow when that variable is set, \fB$LEXIGROW_DATA_DIR\fR over both, and
\fB\-\-data\-dir\fR over all.
.TP
.I /usr/lib/lexigrow/
The program, its fonts, word lists and pictures, with their licences.
EOF
