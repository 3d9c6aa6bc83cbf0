/*
 * Checks the event bus through three listeners that each add a letter to a shared text, so one
 * string shows who was called and in what order. Raise clears the text before each event.
 */
namespace Morvale.Core.Tests;

public sealed class EventManagerTests : EngineTest
{
    private string _heard = "";

    private static EventManager Bus => EventManager.Instance;

    [Fact]
    public void Listeners_are_called_once_each_in_order_of_registration()
    {
        Bus.AddListener<Ring>(A);
        Bus.AddListener<Ring>(B);
        Bus.AddListener<Ring>(C);
        Bus.AddListener<Ring>(A);
        Assert.Equal(("abc", 3), (Raise(new Ring()), Bus.DelegateLookupCount));

        Bus.RemoveListener<Ring>(B);
        // A second removal does nothing, and B then joins at the end, hence "acb".
        Bus.RemoveListener<Ring>(B);
        Bus.AddListener<Ring>(B);
        Assert.Equal("acb", Raise(new Ring()));
    }

    [Fact]
    public void Only_listeners_of_the_exact_class_hear_an_event()
    {
        Bus.AddListener<Ring>(A);
        Assert.Equal("", Raise(new LoudRing()));

        Bus.RemoveListener<Ring>(A);
        Assert.Equal(("", 0), (Raise(new Ring()), Bus.DelegateLookupCount));
    }

    [Fact]
    public void Changes_during_a_raise_count_from_the_next_one()
    {
        Bus.AddListener<Ring>(Meddle);
        Bus.AddListener<Ring>(B);

        // B is removed during the first raise but still heard in it; C, added then, is heard only
        // in the second.
        Assert.Equal(["b", "c"], [Raise(new Ring()), Raise(new Ring())]);

        void Meddle(Ring e)
        {
            Bus.RemoveListener<Ring>(B);
            Bus.AddListener<Ring>(C);
        }
    }

    private string Raise(GameEvent e)
    {
        _heard = "";
        Bus.Raise(e);
        return _heard;
    }

    private void A(Ring e) => _heard += "a";

    private void B(Ring e) => _heard += "b";

    private void C(Ring e) => _heard += "c";

    private class Ring : GameEvent;

    private sealed class LoudRing : Ring;
}
