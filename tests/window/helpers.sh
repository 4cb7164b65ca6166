# What the window checks are written with. They expect $here, $game and $work.
# Nothing here waits for a fixed time: a slow machine only makes the checks slower.

PATIENCE=40 # seconds

fail() {
  echo "FAILED: $*" >&2
  [ -s "$work/stderr" ] && sed 's/^/  game: /' "$work/stderr" >&2
  exit 1
}

# eventually DESCRIPTION COMMAND...: repeats the command until it succeeds.
eventually() {
  local what=$1 deadline=$((SECONDS + PATIENCE))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.1
  done
  echo "ok: $what"
}

# expect DESCRIPTION COMMAND...
expect() {
  local what=$1
  shift
  "$@" || fail "$what"
  echo "ok: $what"
}

start_display() {
  Xvfb -displayfd 3 -noreset -screen 0 1400x1000x24 3>"$work/display" 2>/dev/null &
  eventually "a virtual display starts" test -s "$work/display"
  export DISPLAY=":$(cat "$work/display")"
  unset WAYLAND_DISPLAY
}

find_window() { window=$(xdotool search --onlyvisible --name '^Kelve$'); }

# The game is started from a folder that has nothing to do with it.
start_game() {
  (cd / && exec "$game" --data-dir "$work/data" "$@") 2>"$work/stderr" &
  game_pid=$!
  eventually "a window opens for: $*" find_window
  xdotool windowfocus "$window" mousemove --window "$window" 640 250
}

close_window() { dotnet run "$here/AskToClose.cs" -- "$window"; }

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# ends_cleanly DESCRIPTION [PATTERN]: no line on standard error but the one about sound and those that match.
ends_cleanly() {
  eventually "$1" has_ended
  wait "$game_pid" || fail "the game ended with code $?"
  ! grep -qvE "^There is no sound device|${2:-^$}" "$work/stderr" || fail "the game complained"
}

# refuses PATTERN COMMAND...: the command fails, says why, and shows no stack trace.
refuses() {
  local pattern=$1
  shift
  ! timeout $PATIENCE "$@" 2>"$work/stderr" >/dev/null || fail "it accepted: $*"
  ! grep -q '^ *at ' "$work/stderr" || fail "a stack trace for: $*"
  expect "it refuses with /$pattern/" grep -qE -- "$pattern" "$work/stderr"
}

said_once() { [ "$(grep -cE "$1" "$work/stderr")" = 1 ]; }

look() { import -silent -window "$window" "$work/seen.png"; }

# Sets x, y and width to those of the patch of one colour.
measure() {
  local box
  look || return
  box=$(convert "$work/seen.png" -alpha off -fill black +opaque "$1" -format '%@' info: 2>/dev/null)
  IFS='x+' read -r width _ x y <<<"$box"
  ((width > 0))
}

# patch COLOUR CONDITION: the condition is arithmetic on x, y and width.
patch() { measure "$1" && (($2)); }

# Fewer than one pixel in 500 may differ visibly from the picture.
looks_like() {
  look || return
  convert "$work/seen.png" "$1" -alpha off -compose difference -composite -colorspace Gray -threshold 12% \
    -format '%[fx:mean<0.002]' info: | grep -q 1
}

# slide DX DY: moves the mouse in ten steps, slowly enough for each to fall in a frame of its own.
slide() {
  for _ in {1..10}; do xdotool mousemove_relative -- $(($1 / 10)) $(($2 / 10)) sleep 0.05; done
}
