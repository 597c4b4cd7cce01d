#!/bin/sh
# Adds Quennoby to the applications menu, started from this folder.
set -eu
here=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd)
applications=${XDG_DATA_HOME:-$HOME/.local/share}/applications

# A desktop entry's value, in which a backslash is written twice.
value() {
    printf '%s' "$1" | LC_ALL=C sed 's/\\/\\\\/g'
}

# One argument of an Exec line, before it becomes a value: in double quotes, inside which ", `, $ and \ take a backslash, and
# with every % doubled, since a single one would name something that the menu fills in.
argument() {
    printf '"%s"' "$(printf '%s' "$1" | LC_ALL=C sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g')"
}

# Through sh, because some menus look for the first program of the line before they fill in its % codes, and would hide a game
# whose folder holds a %.
exec_line=Exec=$(value "sh -c $(argument 'exec "$0"') $(argument "$here/Quennoby")")
icon_line=Icon=$(value "$here/quennoby.png")
mkdir -p "$applications"
while IFS= read -r line; do
    case $line in
    Exec=*) line=$exec_line ;;
    Icon=*) line=$icon_line ;;
    esac
    printf '%s\n' "$line"
done <"$here/quennoby.desktop" >"$applications/quennoby.desktop"
echo "Quennoby is in the applications menu."
