namespace Robustness.Tests;

/// <summary>Damages decoded book data in place, in ways that still encode.</summary>
sealed class Mutator
{
    static readonly int[] wholeNumbers =
    [
        0,
        1,
        -1,
        2,
        -7,
        255,
        1000,
        65_536,
        20_000_000,
        int.MaxValue,
        int.MinValue,
    ];

    static readonly float[] numbers =
    [
        0,
        -1,
        1e-6f,
        float.Epsilon,
        1000,
        1e6f,
        -1e6f,
        3e9f,
        1e30f,
        float.MaxValue,
        float.MinValue,
        float.NaN,
        float.NaN,
        float.PositiveInfinity,
        float.NegativeInfinity,
    ];

    static readonly string[] texts =
    [
        "",
        " ",
        "\0",
        "../..",
        "/",
        "{0}{",
        "<color=#",
        "\n\n",
        "ё🦔\u202e",
        new('W', 5000),
        string.Join(' ', Enumerable.Repeat("on and on", 1000)),
    ];

    /// <summary>Among them those that fire in every frame.</summary>
    static readonly string[] exits =
    [
        "Start",
        "Complete",
        "Stop",
        "Repeat",
        "State",
        "Value",
        "Object",
        "Update",
    ];

    static readonly string[] inPoints =
    [
        "Start",
        "Start",
        "Stop",
        "On",
        "In",
        "Complete",
        "Conclusion",
        "ReplaceObject",
        "Time",
    ];

    readonly Random random;
    readonly List<Slot> slots = [];

    /// <summary>By key, so that a key which a book uses once is hit as often as one that it uses everywhere.</summary>
    readonly List<Slot>[] families;

    public Mutator(DataTable data, Random random)
    {
        this.random = random;
        Collect(data, "");
        families = [.. slots.GroupBy(slot => slot.Name).Select(family => family.ToList())];
    }

    /// <summary>Does one kind of damage in one place, or under one key everywhere, and says what it did.</summary>
    public string Mutate()
    {
        var family = random.Pick(families);
        var slot = random.OneIn(3) ? random.Pick(slots) : random.Pick(family);
        var kin = Array.Find(families, each => each.Contains(slot))!;
        if (random.OneIn(6))
        {
            slot.Drop();
            return $"no {slot.Path}";
        }

        if (random.OneIn(6))
            return Graft(slot);

        // A value from under the same key rewires ids and relations, and swaps the types of things.
        var value = random.Next(6) switch
        {
            0 or 1 => Copy(random.Pick(kin).Original),
            2 => OfAnyKind(),
            _ => Extreme(slot.Original),
        };
        var everywhere = slot.Original is not (DataTable or DataList) && random.OneIn(8);
        foreach (var target in everywhere ? kin : [slot])
            target.Set(Copy(value));
        return $"{(everywhere ? $"every {slot.Name}" : slot.Path)} = {Describe(value)}";
    }

    /// <summary>Makes a number or a text extreme but keeps its kind, so that a book survives many of these.</summary>
    public string Exaggerate()
    {
        var slot = random.Pick(random.Pick(families));
        if (slot.Original is DataTable or DataList || slot.Name is "type" or "converter_version")
            return "";
        var value = Extreme(slot.Original);
        slot.Set(value);
        return $"{slot.Path} = {Describe(value)}";
    }

    /// <summary>Wires one action to another, most often one nearby, or to itself.</summary>
    public string Rewire()
    {
        var actions = slots
            .Where(slot => slot.Name == "actions[]")
            .Select(slot => slot.Original)
            .OfType<DataTable>()
            .ToList();
        if (actions is [])
            return Mutate();

        var place = random.Next(actions.Count);
        var near = actions[Math.Clamp(place + random.Next(-2, 3), 0, actions.Count - 1)];
        var (from, to) = (actions[place], random.OneIn(3) ? random.Pick(actions) : near);
        var (exit, inPoint) = (random.Pick(exits), random.Pick(inPoints));
        if (actions.FindAll(LeadsElsewhere) is [_, ..] ways && random.OneIn(3))
            (exit, to, inPoint) = (
                random.Pick("Start", "Complete", "Stop"),
                random.Pick(ways),
                random.Pick("Start", inPoint)
            );
        from.ListAt("relations")
            .Add(
                Data.Table(
                    new
                    {
                        @out = exit,
                        action = to["id"],
                        @in = inPoint,
                    }
                )
            );
        return $"{from["type"]} {from["id"]}.{exit} → {to["type"]} {to["id"]}.{inPoint}";
    }

    /// <summary>Such an action, set off at the wrong moment, is what can leave a book stuck between two scenes.</summary>
    static bool LeadsElsewhere(DataTable action) =>
        action["type"] is "Popup" or "PopupComplete" or "ChangeScene" or "RestartScene" or "ChangeLanguage";

    static DataValue? Copy(DataValue? value) =>
        value is DataTable or DataList ? BOR.Decode(BOR.Encode(value)) : value;

    static string Describe(DataValue? value) =>
        value is float or Vector2 or Vector3 or Vector4
            ? $"{value}"
            : string.Concat(JSON.JsonEncode(value).Take(60));

    /// <summary>Copies an entry to where it does not belong: most often into a record that encloses it.</summary>
    string Graft(Slot slot)
    {
        var records = slots.FindAll(each => each.Original is DataTable);
        var enclosing = records.FindAll(each => slot.Path.StartsWith(each.Path + "/"));
        var target = random.Pick(enclosing is [] || random.OneIn(3) ? records : enclosing);
        ((DataTable)target.Original!)[slot.Name] = Copy(slot.Original);
        return $"{slot.Path} also in {target.Path}";
    }

    void Collect(DataValue? value, string path, string name = "")
    {
        if (value is DataTable table)
        {
            foreach (var (key, entry) in table)
                Add(
                    new($"{key}", $"{path}/{key}", entry, next => table[key] = next, () => table.Remove(key))
                );
        }
        else if (value is DataList list)
        {
            foreach (var (i, item) in list.Index())
            {
                var label = (item as DataTable)?["type"] ?? (item as DataTable)?["name"];
                Add(
                    new(
                        $"{name}[]",
                        $"{path}/{i}{label}",
                        item,
                        next => Replace(list, i, next),
                        () => list.Remove(item)
                    )
                );
            }
        }

        void Add(Slot slot)
        {
            slots.Add(slot);
            Collect(slot.Original, slot.Path, slot.Name);
        }

        // The list may have lost items since.
        static void Replace(DataList list, int index, DataValue? next)
        {
            if (index < list.Count)
                list[index] = next;
        }
    }

    DataValue? OfAnyKind() =>
        random.OneIn(2)
            ? random.Pick<DataValue?>(
                null,
                true,
                3,
                0.5f,
                1e300,
                "text",
                new DataList(),
                new DataTable(),
                Vector3.One
            )
            : Copy(random.Pick(slots).Original);

    /// <summary>A value of the same kind that no maker would choose.</summary>
    DataValue? Extreme(DataValue? value) =>
        value switch
        {
            bool flag => !flag,
            int => random.Pick(wholeNumbers),
            float => random.Pick(numbers),
            string => random.Pick(texts),
            Vector2 vector => Extreme(new Vector4(vector, 0, 0), 2).AsVector2(),
            Vector3 vector => Extreme(new Vector4(vector, 0), 3).AsVector3(),
            Vector4 vector => Extreme(vector, 4),
            Array { Length: > 0 } array => Extreme(array),
            DataList list => new DataList(Enumerable.Repeat(list, random.Next(4)).SelectMany(items => items)),
            _ => OfAnyKind(),
        };

    Vector4 Extreme(Vector4 vector, int dimensions) =>
        random.OneIn(2)
            ? new(random.Pick(numbers))
            : vector.WithElement(random.Next(dimensions), random.Pick(numbers));

    /// <summary>Cut short, or with one extreme item.</summary>
    Array Extreme(Array array)
    {
        var length = random.OneIn(3) ? random.Next(array.Length) : array.Length;
        var changed = Array.CreateInstanceFromArrayType(array.GetType(), length);
        Array.Copy(array, changed, length);
        var place = random.Next(array.Length);
        if (
            length == array.Length
            && array.GetValue(place) is (int or float or Vector2 or Vector3) and var item
        )
            changed.SetValue(Extreme(item), place);
        return changed;
    }

    /// <summary>An entry of a table or an item of a list.</summary>
    sealed record Slot(string Name, string Path, DataValue? Original, Action<DataValue?> Set, Action Drop);
}
