/*
 * Checks NrbfWriter and NrbfReader against each other, against stored fixtures and against the
 * platform's own NrbfDecoder. Bytes supplies the stream under test: "ours" is SampleSave.Make
 * written on the spot, and another name is a fixture read from a file. The first tests cover what
 * must survive a round trip, and the later ones edit the bytes by hand and expect the reader to
 * refuse them. A refusal means an InvalidDataException, since Assert.Throws accepts no other type,
 * derived ones included.
 */
using System.Formats.Nrbf;
using System.Text;
using CsCheck;

namespace Zentoro.Tests;

public sealed class BinaryFormatTests : WorldTest
{
    [Theory]
    [InlineData("ours")]
    [InlineData("save-typed.bin")]
    [InlineData("save-untyped.bin")]
    public void EveryKindOfValueComesBackAsItWas(string stream)
    {
        var expected = SampleSave.Make();
        var read = Assert.IsType<Dictionary<string, object?>>(NrbfReader.Read(Bytes(stream)));

        // JSON alone would not tell an enum from its number or a list from an array, so the
        // runtime types are compared too, in stored order.
        Assert.Equal(expected.Values.Select(value => value?.GetType()), read.Values.Select(value => value?.GetType()));
        Assert.Equal(ZTJson.Serialize(expected), ZTJson.Serialize(read));
        // Serial has no setter, and ZTJson leaves such properties out, so the JSON comparison
        // above cannot see a lost serial.
        var truck = (SampleTruck)read["truck"]!;
        Assert.Equal((9, 7), (truck.Serial, truck.Cargo[0]!.Serial));
        // The sack is held three times in the save. Reading has to give one shared object, not
        // three equal copies.
        Assert.Same(read["sack"], truck.Cargo[0]);
        Assert.Same(read["sack"], truck.Cargo[2]);
    }

    [Fact]
    public void AnIndependentReaderDecodesWhatWeWrite()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes("ours")));
        Assert.True(root.TypeNameMatches(typeof(Dictionary<string, object>)));
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], root.MemberNames);

        // The dictionary is stored as an array of key and value pairs. GetRawValue gives a
        // primitive or string as itself and anything larger as a record, hence the casts below.
        var values = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("KeyValuePairs")!).GetArray()
            .Cast<ClassRecord>()
            .ToDictionary(pair => pair.GetString("key")!, pair => pair.GetRawValue("value"));
        Assert.Equal(SampleSave.Make().Keys, values.Keys);
        // Relies on the order in SampleSave.Make: flag, count, share, 小麦 and nothing come first.
        Assert.Equal([true, 3, 3f, "谷物", null], values.Values.Take(5));
        Assert.Equal([1, 2, 3], ((SZArrayRecord<int>)values["levels"]!).GetArray());
        // An enum is stored as a record with the one member value__, so 玉米 shows up here as 2.
        var truck = (ClassRecord)values["truck"]!;
        Assert.Equal((0.25f, 2), (truck.GetSingle("Wear"), truck.GetClassRecord("Load")!.GetInt32("value__")));
    }

    [Fact]
    public void CyclesSurviveAndUnsavedFieldsDoNot()
    {
        // Arrived is marked NonSerialized, so a delegate, which could not be saved, does not stop
        // the write.
        var truck = new SampleTruck(1) { Arrived = () => { } };
        truck.Trailer = truck;
        var read = (SampleTruck)NrbfReader.Read(NrbfWriter.Write(truck))!;
        Assert.Same(read, read.Trailer);
        Assert.Null(read.Arrived);
    }

    [Fact]
    public void AnyValueCanBeTheRoot()
    {
        object?[] roots = [null, 5, "text", new byte[] { 1, 2 }, new[] { new[] { 1 }, null }, 1.5m, DateTime.UnixEpoch];
        Assert.All(roots, root => Assert.Equal(root, NrbfReader.Read(NrbfWriter.Write(root))));
    }

    [Fact]
    public void ATypeOutsideTheAllowListIsNeitherWrittenNorCreated()
    {
        Assert.Throws<NotSupportedException>(() => NrbfWriter.Write(new List<SampleTrick>()));

        // Latin1 maps each byte to one character and back, so the binary stream survives the text
        // replacement. The two type names are equally long, which keeps the length stored before
        // the name correct and leaves the name itself as the sole reason to refuse.
        var honest = Encoding.Latin1.GetString(NrbfWriter.Write(new SampleTruck(1)));
        var forged = Encoding.Latin1.GetBytes(honest.Replace(nameof(SampleTruck), nameof(SampleTrick)));
        Assert.Contains("may not hold", Assert.Throws<InvalidDataException>(() => NrbfReader.Read(forged)).Message);
    }

    /// <summary>
    /// A list or dictionary whose count a flip lowered reads whole, but the entries that it lost are still in the
    /// stream with nothing that holds them.
    /// </summary>
    [Fact]
    public void AnEntryThatNothingHoldsIsDamage()
    {
        var bytes = NrbfWriter.Write(new Dictionary<string, object?> { ["a"] = 1, ["b"] = 2, ["c"] = 3 });
        // Looks for the array's header: one dimension, then the length 3 as four little-endian
        // bytes, then the element kind. The length starts five bytes in, so writing 2 there makes
        // the array claim two of its three pairs.
        var array = bytes.AsSpan().IndexOf((ReadOnlySpan<byte>)[0, 1, 0, 0, 0, 3, 0, 0, 0, (byte)NrbfKind.SystemClass]);
        Assert.True(array > 0);
        bytes[array + 5] = 2;
        Assert.Contains("part of nothing", Assert.Throws<InvalidDataException>(() => NrbfReader.Read(bytes)).Message);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, null)]
    [InlineData(0x81, null)]
    public void ATruthIsStoredAsOneOrZeroAndAnyOtherByteIsDamage(byte stored, bool? read)
    {
        var bytes = NrbfWriter.Write(false);
        // The last byte ends the stream, and the one before it is the stored truth.
        Assert.Equal(0, bytes[^2]);
        bytes[^2] = stored;
        // A null in the test data stands for a byte that must be refused.
        if (read is { } truth)
            Assert.Equal(truth, NrbfReader.Read(bytes));
        else
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read(bytes));
    }

    [Theory]
    [InlineData("ours")]
    [InlineData("save-untyped.bin")]
    public void AStreamCutShortAtAnyLengthIsRefused(string stream)
    {
        var bytes = Bytes(stream);
        // Starts at zero, so an empty stream has to be refused in the same way, and stops one byte
        // short of the whole.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read(bytes[..length]));
    }

    [Theory]
    [InlineData("ours")]
    [InlineData("save-untyped.bin")]
    public void DamagedBytesAreReadOrRefusedWithinLittleMemory(string stream)
    {
        var intact = Bytes(stream);
        // Draws often from 0 to 17 so that many damages look like record codes and get past the
        // first check, while the rest may be any byte.
        var recordCodesAndAnyByte = Gen.OneOf(Gen.Byte[0, 17], Gen.Byte);
        var damages = Gen.Select(Gen.Int[0, intact.Length - 1], recordCodesAndAnyByte).Array[1, 4];
        damages.Sample(iter: 3000, assert: damage =>
        {
            // Each sample damages its own copy. Otherwise damage would pile up from one sample to
            // the next.
            byte[] bytes = [.. intact];
            foreach (var (at, value) in damage)
                bytes[at] = value;

            // This counter belongs to the current thread and never falls when memory is collected,
            // so it measures what the read asked for in total. A damaged length that led to a huge
            // array would exceed the limit even if the read then failed.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Record.Exception(() => NrbfReader.Read(bytes)) is null or InvalidDataException);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8_000_000);
        });
    }

    [Fact]
    public void EndlessNestingIsRefusedInsteadOfOverflowingTheStack()
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        // Without its last byte the stream is not yet ended, and more records can follow.
        writer.Write(NrbfWriter.Write(null)[..^1]);
        // Each array has one element, which is the next array, so the nesting goes 199,999 deep. A
        // real stack overflow cannot be caught and would end the whole test run.
        for (var id = 1; id < 200_000; id++)
        {
            writer.Write((byte)NrbfRecord.ObjectArray);
            writer.Write(id);
            writer.Write(1);
        }

        Assert.Throws<InvalidDataException>(() => NrbfReader.Read(stream.ToArray()));
    }

    private static byte[] Bytes(string stream) =>
        stream == "ours" ? NrbfWriter.Write(SampleSave.Make()) : FolderTest.Fixture(stream);
}

/// <summary>Not marked for saving.</summary>
public sealed class SampleTrick;
