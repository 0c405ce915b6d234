/*
 * Checks how long entries live in pools handed out by one PlixPoolsContext. Readers and writers
 * requested for the same entry type share their entries, so what one adds the other can see.
 * OnNextFrame drops signals and makes next-frame signals readable for one frame, data stays across
 * frames, and Clear empties all three kinds.
 */
namespace Plix.Tests;

public sealed class PoolLifetimeTests
{
    private readonly PlixPoolsContext _pools = new();

    [Fact]
    public void A_signal_lasts_to_the_end_of_the_frame_and_its_slot_comes_back_blank()
    {
        _pools.Get(out IPlixSignalWrite<Signal> writer);
        _pools.Get(out IPlixSignalRead<Signal> reader);

        writer.Add().Value = 7;
        Assert.Equal(7, reader.GetAny().Value);

        _pools.OnNextFrame();
        Assert.True(reader.IsEmpty);
        // The added entry must not still show the 7 from the previous frame.
        Assert.Equal(0, writer.Add().Value);
    }

    [Fact]
    public void Next_frame_signals_are_readable_in_the_following_frame_only()
    {
        _pools.Get(out IPlixNfSignalWrite<NfSignal> writer);
        _pools.Get(out IPlixNfSignalRead<NfSignal> reader);
        int[][] frames = [[1, 2], [3, 4, 5], [6], [], [7], [], []];

        int[] previous = [];
        foreach (var written in frames)
        {
            foreach (var value in written)
            {
                writer.AddNf().Value = value;
            }

            // The second frame has already written 3, 4, 5 here but must read 1, 2; the empty
            // frames at the end show that 7 lasts one frame.
            Assert.Equal(previous, Check.Drain(reader.GetEnumerator()).Select(signal => signal.Value));
            _pools.OnNextFrame();
            previous = written;
        }
    }

    [Fact]
    public void Data_outlives_frames_but_a_clear_empties_every_pool()
    {
        _pools.Get(out IPlixDataGet<Data> data);
        _pools.GetDataFull<Data>().Add(out var ptr).Value = 7;
        _pools.GetNfSignalWrite<NfSignal>().AddNf();
        _pools.OnNextFrame();
        Assert.Equal(7, data.Get(ptr).Value);

        _pools.GetSignalWrite<Signal>().Add();
        // One next-frame signal is readable by now and this one is pending, so Clear meets both;
        // the last assertion shows that the pending one does not surface later.
        _pools.GetNfSignalWrite<NfSignal>().AddNf();
        _pools.Clear();
        Assert.False(data.IsPtrValid(ptr));
        Assert.Equal(0, data.Count + _pools.GetSignalRead<Signal>().Count + _pools.GetNfSignalRead<NfSignal>().Count);

        _pools.OnNextFrame();
        Assert.True(_pools.GetNfSignalRead<NfSignal>().IsEmpty);
    }

    [Fact]
    public void An_entry_type_keeps_the_kind_it_was_first_asked_for()
    {
        _pools.GetSignalWrite<TwoKinds>().Add();

        Assert.Throws<InvalidCastException>(_pools.GetDataFull<TwoKinds>);
        // The failed request must leave the existing signal pool and its entry intact.
        Assert.Equal(1, _pools.GetSignalRead<TwoKinds>().Count);
    }

    private struct TwoKinds : IPlixEntrySignal, IPlixEntryData;
}
