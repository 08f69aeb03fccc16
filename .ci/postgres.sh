#!/usr/bin/env bash
# A PostgreSQL cluster of its own for the backend's tests, on a free loopback port, from Debian's package.
# Usage: postgres.sh start     prints the connection string for VANTREL_TEST_POSTGRES
#        postgres.sh stop      stops the cluster and removes it
set -euo pipefail

cluster=vantrel-ci
version=$(find /usr/lib/postgresql -mindepth 1 -maxdepth 1 -printf '%f\n' | sort -V | tail -n 1)
as_root=()
((EUID == 0)) || as_root=(sudo)

case $1 in
  start)
    "${as_root[@]}" pg_dropcluster --stop "$version" "$cluster" 2>/dev/null || true
    port=$(shuf --input-range 20000-60000 --head-count 1)
    password=$(head -c 18 /dev/urandom | base64 | tr -d '/+=')
    "${as_root[@]}" pg_createcluster --port "$port" "$version" "$cluster" -- --auth-local=peer --auth-host=scram-sha-256 >/dev/null
    "${as_root[@]}" pg_ctlcluster -o "-c listen_addresses=127.0.0.1" "$version" "$cluster" start
    "${as_root[@]}" su postgres -c "psql --quiet --port $port" <<<"CREATE ROLE vantrel LOGIN CREATEDB PASSWORD '$password';"
    echo "Host=127.0.0.1;Port=$port;Username=vantrel;Password=$password;Database=postgres"
    ;;
  stop)
    "${as_root[@]}" pg_dropcluster --stop "$version" "$cluster"
    ;;
esac
