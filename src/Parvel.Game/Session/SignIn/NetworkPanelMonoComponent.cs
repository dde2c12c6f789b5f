using Engine.UI;

namespace Components;

/// <summary>The buttons that link a platform account and unlink it.</summary>
public sealed class NetworkPanelMonoComponent : Behaviour, IDisposable
{
    public LinkButton ConnectButton = new();
    public LinkButton DisconnectButton = new();
    public Sprite? GoogleAuthImage;
    public Sprite? GameCenterAuthImage;
    public Sprite? TestAuthImage;

    /// <summary>The platform that the panel offers; null when there is only the guest sign-in.</summary>
    public SocialInfo? SocialInfo { get; set; }

    public void Init()
    {
        SocialInfo = SocialManager.Infos.FirstOrDefault(info => info != SocialInfo.Guest);
        if (SocialInfo is null)
            return;

        var icon = SocialInfo.Id switch
        {
            SocialNames.Google => GoogleAuthImage,
            SocialNames.Apple => GameCenterAuthImage,
            _ => TestAuthImage,
        };
        ConnectButton.Init(icon);
        DisconnectButton.Init(icon);
    }

    public void ConnectionChanged(bool isLinked)
    {
        ConnectButton.Visible(SocialInfo is not null && !isLinked);
        DisconnectButton.Visible(SocialInfo is not null && isLinked && SocialManager.Infos.Contains(SocialInfo.Guest));
    }

    /// <summary>Lets go of the buttons' clicks; destroying the panel does it too.</summary>
    public void Dispose()
    {
        ConnectButton.Dispose();
        DisconnectButton.Dispose();
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>A button with the platform's icon. Either part may be left out.</summary>
    public sealed class LinkButton : IDisposable
    {
        public event Action? Click;

        public Button? Button;
        public Image? Image;

        public void Init(Sprite? icon)
        {
            Image?.Sprite = icon;
            Button?.Clicked.Add(RaiseClick);
        }

        public void Visible(bool isVisible) => Button?.SceneObject.SetActive(isVisible);

        public void SetInteractable(bool isInteractable) => Button?.Interactable = isInteractable;

        public void Dispose() => Button?.Clicked.Remove(RaiseClick);

        private void RaiseClick() => Click?.Invoke();
    }
}
