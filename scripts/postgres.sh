# Sourced by check: a PostgreSQL of its own for the server tests, from the system's packages, in a temporary folder.

# Starts it on a free loopback port, as a user other than root, and sets postgres_connection. It stops with the script.
start_postgres() {
  need_packages postgresql
  local bin folder password port as_user=()
  bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)
  [ -x "$bin/initdb" ] || fail "PostgreSQL's programs were not found in /usr/lib/postgresql."
  folder=$(mktemp -d "${TMPDIR:-/tmp}/zelbo-postgres.XXXXXX")
  password=$(head -c 24 /dev/urandom | base64 | tr -d '/+=')
  if [ "$(id -u)" = 0 ]; then
    chown postgres "$folder"
    as_user=(runuser -u postgres --)
  fi

  printf '%s\n' "$password" >"$folder/password"
  "${as_user[@]}" "$bin/initdb" -D "$folder/data" -U zelbo --pwfile="$folder/password" --auth=scram-sha-256 -E UTF8 \
    --locale=C.UTF-8 >"$folder/initdb.log" 2>&1 || fail "PostgreSQL's initdb failed: $(cat "$folder/initdb.log")"
  rm "$folder/password"

  for _ in 1 2 3 4 5; do
    port=$((20000 + RANDOM % 20000))
    if "${as_user[@]}" "$bin/pg_ctl" -D "$folder/data" -l "$folder/server.log" -w -t 30 \
      -o "-c listen_addresses=127.0.0.1 -p $port -k $folder -c max_connections=200" start >/dev/null; then
      postgres_stop=("${as_user[@]}" "$bin/pg_ctl" -D "$folder/data" -m fast stop)
      postgres_folder=$folder
      trap stop_postgres EXIT
      postgres_connection="Host=127.0.0.1;Port=$port;Username=zelbo;Password=$password;Database=postgres"
      return
    fi
  done
  fail "PostgreSQL did not start: $(tail -n 5 "$folder/server.log")"
}

stop_postgres() {
  "${postgres_stop[@]}" >/dev/null 2>&1 || true
  rm -rf "$postgres_folder"
}
