# Sourced by ./test. Prints what a crashed or hung test host was doing, from the dumps that `dotnet test --blame`
# leaves: the native and managed stacks of each thread that met a signal, or, in a hang, the stacks of the tests.

explain_crashes() {
    local results=$1 dump
    while IFS= read -r -d '' dump; do
        echo
        echo "=== What the test host was doing: ${dump##*/}"
        explain_dump "$dump"
    done < <(find "$results" -name '*.dmp' -print0)
}

explain_dump() {
    local dump=$1 host native threads=()
    host=$(readlink -f "$(command -v dotnet)")
    native=$(timeout 300 gdb -batch -nx -iex 'set auto-load safe-path /' -ex 'set pagination off' \
        -ex 'thread apply all bt 40' "$host" "$dump" 2>/dev/null | grep -v ' in ?? ()$' | signalled_threads)

    if [[ -n $native ]]; then
        echo "$native"
        mapfile -t threads < <(grep -oP '^Thread \d+ \(LWP \K\d+' <<<"$native")
    fi

    local commands=() thread
    for thread in "${threads[@]}"; do
        commands+=(-c "setthread -t $thread" -c clrstack)
    done
    # With no thread stopped by a signal, the dump is of a hang, and what hangs is a test.
    ((${#threads[@]})) || commands+=(-c 'clrstack -all')
    timeout 300 dotnet dotnet-dump analyze "$dump" "${commands[@]}" -c exit 2>&1 | grep -v '^Loading core dump' |
        above_the_runner "$((${#threads[@]} == 0))"
}

# Keeps each managed stack down to the runner that called the test; with $1 = 1, only the stacks of tests.
above_the_runner() {
    awk -v tests_only="$1" '
        function flush() { if (block != "" && (!tests_only || ran_test)) printf "%s", block; block = ""; ran_test = cut = 0 }
        /^OS Thread Id/ { flush() }
        / (Xunit\.Sdk|System\.Reflection\.MethodBaseInvoker)\./ { ran_test = cut = 1 }
        !cut { block = block $0 "\n" }
        END { flush() }
    '
}

# Keeps the blocks of `thread apply all bt` whose thread was stopped by a signal: an abort, or a fault.
signalled_threads() {
    awk '
        function flush() { if (block ~ /<signal handler called>|in __GI_abort|in raise/) print block "\n" }
        /^Thread [0-9]+ / { flush(); block = $0; next }
        block != "" { block = block "\n" $0 }
        END { flush() }
    '
}
