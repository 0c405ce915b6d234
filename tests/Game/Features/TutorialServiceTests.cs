/*
 * Checks the order in which hints are queued and shown, and that the new-car hint is kept in the
 * saved model.
 */
namespace RedlineGarage.Tests;

public sealed class TutorialServiceTests : ServicesTest
{
    [Fact]
    public void The_most_urgent_hint_goes_first_but_does_not_push_aside_one_that_shows()
    {
        var tutorial = Get<TutorialService>();
        tutorial.TryQueueElem(ETutorialGroup.Income);
        tutorial.TryQueueElem(ETutorialGroup.Upgrade);
        // A second request for the same hint adds nothing: one dequeue below is enough to bring
        // Income to the front.
        tutorial.TryQueueElem(ETutorialGroup.Upgrade);
        tutorial.ActivateElem();

        tutorial.TryQueueElem(ETutorialGroup.Race);
        Assert.True(tutorial.IsElemActive(ETutorialGroup.Upgrade));
        Assert.True(tutorial.IsFirstQueued(ETutorialGroup.Race));

        tutorial.DeactivateElem();
        tutorial.TryDequeueElem(ETutorialGroup.Race);
        tutorial.TryDequeueElem(ETutorialGroup.Upgrade);
        Assert.False(tutorial.IsActive);
        Assert.True(tutorial.IsFirstQueued(ETutorialGroup.Income));
    }

    [Fact]
    public void The_new_car_hint_is_not_due_in_a_new_game_but_survives_a_restart()
    {
        Assert.True(Get<TutorialService>().IsNewCarClicked);

        Cars.UnlockNextCar();
        Get<TutorialService>().SetNewCarClicked(false);
        // Starts new services on the same model, so the flag survives only if the service wrote it
        // there.
        Load(Model);

        Assert.False(Get<TutorialService>().IsNewCarClicked);
    }
}
