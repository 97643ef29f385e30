/*
 * Feeds damaged or mismatched NRBF streams to the codecs for SaveData, SaveWave and ChallengeData
 * and demands a SaveFormatException with a message that is not blank. The bytes come from two
 * stocks: Valid, written by the real codecs and then cut, altered or handed to the wrong reader,
 * and Mistyped, built record by record through Craft so that the framing holds but the content is
 * wrong. Every test goes through AssertRejected, which picks the codec from Readers by record
 * name, so Readers and Valid must keep the same keys.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Schedules;
using Sproutfort.Frontend;
using Sproutfort.Puzzle;
using Sproutfort.Serialization;

namespace Sproutfort.Tests.Serialization;

public class DamagedStreamTests
{
    /// <summary>
    /// A theory carries just a record name and finds its codec here. Truncations and FlippedBytes
    /// loop over these keys, so a codec added here gets their cases too, provided Valid has an
    /// entry for it.
    /// </summary>
    private static readonly Dictionary<string, Func<Stream, object>> Readers = new()
    {
        [RecordNames.SaveData] = SaveDataCodec.Read,
        [RecordNames.SaveWave] = SaveWaveCodec.Read,
        [RecordNames.ChallengeData] = ChallengeDataCodec.Read,
    };

    /// <summary>
    /// One sound stream per record, shared by the tests, so a test that alters bytes has to copy
    /// them first.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Valid = new()
    {
        [RecordNames.SaveData] = SaveDataCodecTests.Write(new SaveData { levelCompleted = new int[40] }),
        [RecordNames.SaveWave] = SaveWaveCodecTests.Write(SaveWaveCodecTests.Schedule(
            SaveWaveCodecTests.Wave(false, 0.4f, (ZombieType.Zombie1, 2), (ZombieType.ConeheadZombie, 1)),
            SaveWaveCodecTests.Wave(true, 1f, (ZombieType.FlagZombie, 1)))),
        [RecordNames.ChallengeData] = ChallengeDataCodecTests.Write(new ChallengeData
        {
            levelBestSteps2 = new int[750],
            levelStars2 = new int[750],
            coins = 10,
        }),
    };

    /// <summary>
    /// Must stand above Mistyped: static fields are initialised in textual order, and building
    /// Mistyped runs Craft at once, which would find null here. The layout declares zombieData as
    /// Wave+Data[] even in the case whose array record names Wave+Spawn, so there the mismatch sits
    /// in the array record.
    /// </summary>
    private static readonly NrbfClassLayout WaveLayout = new(
        "Wave",
        NrbfMember.Primitive("isLargeWave", NrbfPrimitiveType.Boolean),
        NrbfMember.Primitive("percentage", NrbfPrimitiveType.Single),
        NrbfMember.Class("zombieData", "Wave+Data[]"));

    /// <summary>
    /// An enumeration travels as a class record whose one member, value__, holds its number.
    /// Mistyped needs this layout while it is being built, so it has to stay above it as well.
    /// </summary>
    private static readonly NrbfClassLayout ZombieTypeLayout = new(
        "ZombieType", NrbfMember.Primitive("value__", NrbfPrimitiveType.Int32));

    // Streams that decode cleanly but do not hold what the record needs: reader, bytes, and a
    // word the message must contain to say what was wrong.
    private static readonly Dictionary<string, (string Reader, byte[] Bytes, string Says)> Mistyped = new()
    {
        // Right members, wrong class: only the type name tells them apart.
        ["the root is another class with the same members"] = (RecordNames.SaveData, Craft((w, root, lib) =>
        {
            w.WriteClass(root, new("StageProgress", NrbfMember.PrimitiveArray("levelCompleted", NrbfPrimitiveType.Int32)), lib);
            // An array member takes two steps: the class record holds a reference to a newly taken
            // id, and the array record follows under that same id. With different ids the
            // reference would point at nothing.
            int array = w.NextObjectId();
            w.WriteMemberReference(array);
            w.WriteInt32Array(array, new int[40]);
        }), "StageProgress"),
        ["levelCompleted holds an Int32"] = (RecordNames.SaveData, Craft((w, root, lib) =>
        {
            w.WriteClass(root, new("SaveData", NrbfMember.Primitive("levelCompleted", NrbfPrimitiveType.Int32)), lib);
            // The number stands inline, as the layout just declared says, so the stream is
            // consistent in itself and the member type is the one thing wrong.
            w.WriteInt32(40);
        }), "levelCompleted"),
        ["levelCompleted is null"] = (RecordNames.SaveData, Craft((w, root, lib) =>
        {
            w.WriteClass(root, new("SaveData", NrbfMember.PrimitiveArray("levelCompleted", NrbfPrimitiveType.Int32)), lib);
            // The layout still promises an Int32 array and the value alone is null, so a check of
            // declared member types would not catch this case.
            w.WriteObjectNull();
        }), "levelCompleted"),
        ["levelCompleted is missing"] = (RecordNames.SaveData, Craft((w, root, lib) =>
        {
            // The member is misspelt with an extra "s". The expected word "levelCompleted" does
            // not occur inside "levelsCompleted", so the message has to name the member that is
            // absent, not the one found.
            w.WriteClass(root, new("SaveData", NrbfMember.PrimitiveArray("levelsCompleted", NrbfPrimitiveType.Int32)), lib);
            int array = w.NextObjectId();
            w.WriteMemberReference(array);
            w.WriteInt32Array(array, new int[40]);
        }), "levelCompleted"),
        ["coins holds a Single"] = (RecordNames.ChallengeData, Craft((w, root, lib) =>
        {
            w.WriteClass(root, new(
                "ChallengeData",
                NrbfMember.PrimitiveArray("levelBestSteps2", NrbfPrimitiveType.Int32),
                NrbfMember.PrimitiveArray("levelStars2", NrbfPrimitiveType.Int32),
                NrbfMember.Primitive("coins", NrbfPrimitiveType.Single),
                NrbfMember.Primitive("israte", NrbfPrimitiveType.Int32)), lib);
            // Both ids are taken first because the two references come before coins and israte in
            // member order, while the arrays themselves follow after the whole class record.
            int steps = w.NextObjectId();
            int stars = w.NextObjectId();
            w.WriteMemberReference(steps);
            w.WriteMemberReference(stars);
            w.WriteSingle(10f);
            w.WriteInt32(0);
            w.WriteInt32Array(steps, new int[750]);
            w.WriteInt32Array(stars, new int[750]);
        }), "coins"),
        // A signed count is the likeliest slip of a hand-made stage file.
        ["count holds an Int32"] = (RecordNames.SaveWave, CraftOneZombie(
            new("Wave+Data",
                NrbfMember.Class("zombieType", "ZombieType"),
                NrbfMember.Primitive("count", NrbfPrimitiveType.Int32)),
            (w, lib) =>
            {
                // Value types are written inline under a negated id, while the root and the
                // arrays, which are referred to, use positive ones.
                w.WriteClass(-w.NextObjectId(), ZombieTypeLayout, lib);
                w.WriteInt32(1);
                // As an Int32, 3 has the same four bytes as it would have as a UInt32, so nothing
                // but the declared member type gives the slip away.
                w.WriteInt32(3);
            }), "count"),
        ["zombieType holds a bare Int32"] = (RecordNames.SaveWave, CraftOneZombie(
            new("Wave+Data",
                NrbfMember.Primitive("zombieType", NrbfPrimitiveType.Int32),
                NrbfMember.Primitive("count", NrbfPrimitiveType.UInt32)),
            (w, lib) =>
            {
                // The number comes without the enumeration's own class record around it, in
                // agreement with the entry layout above.
                w.WriteInt32(1);
                w.WriteUInt32(3);
            }), "zombieType"),
        ["zombieType holds another enumeration"] = (RecordNames.SaveWave, CraftOneZombie(
            new("Wave+Data",
                NrbfMember.Class("zombieType", "PlantType"),
                NrbfMember.Primitive("count", NrbfPrimitiveType.UInt32)),
            (w, lib) =>
            {
                // Same shape as ZombieTypeLayout, with one Int32 called value__, so the class name
                // is all that tells the two enumerations apart.
                w.WriteClass(-w.NextObjectId(), new("PlantType", NrbfMember.Primitive("value__", NrbfPrimitiveType.Int32)), lib);
                w.WriteInt32(1);
                w.WriteUInt32(3);
            }), "PlantType"),
        ["zombieData is an empty array of another class"] = (RecordNames.SaveWave, CraftZombieArray("Wave+Spawn"), "Wave+Spawn"),
        ["a zombie entry is another class"] = (RecordNames.SaveWave, CraftZombieArray(
            "Wave+Data",
            new("Wave+Spawn", NrbfMember.Primitive("count", NrbfPrimitiveType.UInt32)),
            (w, _) => w.WriteUInt32(3)), "Wave+Spawn"),
        ["a wave is null"] = (RecordNames.SaveWave, Craft((w, root, lib) =>
        {
            w.WriteClass(root, new("SaveWave", NrbfMember.Class("waves", "Wave[]")), lib);
            int waves = w.NextObjectId();
            w.WriteMemberReference(waves);
            w.WriteClassArray(waves, 1, "Wave", lib);
            // Fills the one declared slot, so the array has its full length and the null itself
            // must be refused. The message has to give the position, waves[0].
            w.WriteObjectNull();
        }), "waves[0]"),
    };

    public static TheoryData<string, int> Truncations
    {
        get
        {
            // Cuts inside the header, after it, inside the library name, inside the first class
            // record, inside the last array and just before the end record; negative counts from the end.
            var data = new TheoryData<string, int>();
            foreach (string reader in Readers.Keys)
            {
                // The header is one type byte and four Int32 fields, 17 bytes in all: a cut at 1
                // leaves the type byte, 9 leaves the two ids as well, and 17 ends exactly where
                // the header does. Eight cuts for three readers give 24 cases.
                foreach (int cut in new[] { 0, 1, 9, 17, 40, 100, -10, -1 })
                {
                    data.Add(reader, cut);
                }
            }

            return data;
        }
    }

    public static TheoryData<string, int, byte> FlippedBytes
    {
        get
        {
            var data = new TheoryData<string, int, byte>();
            // The same offsets serve all three records, because the header fills bytes 0 to 16 and
            // the library record starts at 17 with a type byte and a four-byte id, which puts the
            // name length at 22. The name then runs from 23 to 87 and the class record starts at
            // 88, so a library name of another length would move that last offset.
            foreach (string reader in Readers.Keys)
            {
                data.Add(reader, 0, 0x30); // header record type
                data.Add(reader, 1, 0x63); // root id: no such object
                data.Add(reader, 9, 0x02); // major version
                data.Add(reader, 13, 0x01); // minor version
                data.Add(reader, 22, 0x7F); // library name length runs past its text
                data.Add(reader, 88, 0x42); // class record type
            }

            return data;
        }
    }

    public static TheoryData<string, string> WrongRoots => new()
    {
        { RecordNames.SaveData, RecordNames.ChallengeData },
        { RecordNames.SaveData, RecordNames.SaveWave },
        { RecordNames.SaveWave, RecordNames.SaveData },
        { RecordNames.ChallengeData, RecordNames.SaveData },
    };

    /// <summary>
    /// Hands over the names alone; the test looks up reader, bytes and expected word in Mistyped.
    /// </summary>
    public static TheoryData<string> MistypedCases => new(Mistyped.Keys);

    [Theory]
    [MemberData(nameof(Truncations))]
    public void Truncated_streams_are_rejected(string reader, int cut)
    {
        byte[] whole = Valid[reader];
        // A negative cut is added to the full length: on a stream of 300 bytes, -10 keeps 290 and
        // -1 keeps 299, which drops just the one-byte end record.
        int length = cut >= 0 ? cut : whole.Length + cut;

        AssertRejected(reader, whole[..length]);
    }

    [Theory]
    [MemberData(nameof(FlippedBytes))]
    public void Garbled_streams_are_rejected(string reader, int offset, byte value)
    {
        // The clone keeps the damage out of Valid, whose arrays other cases read.
        byte[] bytes = (byte[])Valid[reader].Clone();
        // Guards the table of offsets: if the stream already held this value there, the case would
        // garble nothing, and this line says so more clearly than a missing exception would.
        Assert.NotEqual(value, bytes[offset]);
        bytes[offset] = value;

        AssertRejected(reader, bytes);
    }

    [Fact]
    public void Bytes_that_are_no_stream_at_all_are_rejected()
    {
        // The first byte is the letter "l", 0x6C, where a stream must open with header record type
        // 0.
        AssertRejected(RecordNames.SaveData, "levelCompleted=1,1,0"u8.ToArray());
    }

    [Theory]
    [MemberData(nameof(WrongRoots))]
    public void Another_record_at_the_root_is_rejected(string reader, string written)
    {
        var error = AssertRejected(reader, Valid[written]);

        // The bytes are sound for the other codec, so the message must name the record that was
        // found at the root.
        Assert.Contains(written, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(MistypedCases))]
    public void Mistyped_members_are_rejected(string name)
    {
        var (reader, bytes, says) = Mistyped[name];

        var error = AssertRejected(reader, bytes);

        Assert.Contains(says, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_array_shorter_than_its_declared_length_is_rejected()
    {
        // Declares two waves, holds one, then ends.
        byte[] bytes = Craft((w, root, lib) =>
        {
            w.WriteClass(root, new("SaveWave", NrbfMember.Class("waves", "Wave[]")), lib);
            int waves = w.NextObjectId();
            w.WriteMemberReference(waves);
            // Promises two elements, but after the first wave come just its empty zombie array and
            // the end record that Craft adds.
            w.WriteClassArray(waves, 2, "Wave", lib);
            w.WriteClass(-w.NextObjectId(), WaveLayout, lib);
            w.WriteBoolean(false);
            w.WriteSingle(0.5f);
            int data = w.NextObjectId();
            w.WriteMemberReference(data);
            w.WriteClassArray(data, 0, "Wave+Data", lib);
        });

        AssertRejected(RecordNames.SaveWave, bytes);
    }

    private static SaveFormatException AssertRejected(string reader, byte[] bytes)
    {
        // Assert.Throws accepts this exact exception type, so an EndOfStreamException or
        // InvalidCastException escaping from a codec fails the test. The caught error is returned
        // so that callers can check its wording.
        var error = Assert.Throws<SaveFormatException>(() => Readers[reader](new MemoryStream(bytes)));
        Assert.False(string.IsNullOrWhiteSpace(error.Message));
        return error;
    }

    /// <summary>
    /// Wraps the root object written by the callback in a complete stream. The callback receives
    /// the writer, the root id and the library id, and must write the root under that id, since the
    /// header already points to it.
    /// </summary>
    private static byte[] Craft(Action<NrbfWriter, int, int> writeRoot)
    {
        var stream = new MemoryStream();
        var writer = new NrbfWriter(stream);
        int root = writer.NextObjectId();
        writer.WriteHeader(root);
        // Crafted streams carry another build's library name. Readers have to accept that name, so
        // it is not what a case is rejected for.
        int library = writer.WriteLibrary(ReferenceFormatter.OtherLibrary);
        writeRoot(writer, root, library);
        writer.WriteMessageEnd();
        return stream.ToArray();
    }

    // A schedule of one wave with one zombie entry of the given layout.
    private static byte[] CraftOneZombie(NrbfClassLayout entryLayout, Action<NrbfWriter, int> writeEntry) =>
        CraftZombieArray(entryLayout.Name, entryLayout, writeEntry);

    // A schedule of one wave whose zombie array names the given element class and holds the
    // given entry, or nothing when there is none.
    private static byte[] CraftZombieArray(
        string elementClass, NrbfClassLayout? entryLayout = null, Action<NrbfWriter, int>? writeEntry = null) =>
        Craft((w, root, lib) =>
        {
            w.WriteClass(root, new("SaveWave", NrbfMember.Class("waves", "Wave[]")), lib);
            int waves = w.NextObjectId();
            w.WriteMemberReference(waves);
            w.WriteClassArray(waves, 1, "Wave", lib);
            w.WriteClass(-w.NextObjectId(), WaveLayout, lib);
            w.WriteBoolean(false);
            w.WriteSingle(0.5f);
            int data = w.NextObjectId();
            w.WriteMemberReference(data);
            // Without an entry layout the array is empty, so its element class name is the one
            // thing a reader can object to.
            w.WriteClassArray(data, entryLayout is null ? 0 : 1, elementClass, lib);
            if (entryLayout is not null)
            {
                // CraftOneZombie passes the entry's own name as element class, so array and entry
                // agree and the fault lies in the members; the Wave+Spawn entry in a Wave+Data
                // array shows the opposite. The callback must write the member values straight
                // after this record, in layout order.
                w.WriteClass(-w.NextObjectId(), entryLayout, lib);
                writeEntry?.Invoke(w, lib);
            }
        });
}
