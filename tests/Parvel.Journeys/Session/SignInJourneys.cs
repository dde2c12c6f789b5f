namespace Parvel.Journeys;

public sealed class SignInJourneys : Journey
{
    [Journey]
    public void ANewPlayerSignsIn()
    {
        Launch();
        Until(() => State == GameStateType.UserConnected);
        Until(() => World.GetSingleComponent<UserDataHolderComponent>().UserData.Loaded.Value);
    }
}
