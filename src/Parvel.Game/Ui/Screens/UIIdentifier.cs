namespace QOVAFramework.Engine;

/// <summary>Names a screen or a widget. A feature may list further ones on a partial declaration.</summary>
// Service screens and dialogs.
[Identifiers(
    "ConfirmWindowUIIdentifier",
    "ConnectingUIIdentifier",
    "DefaultUIIdentifier",
    "DialogWindowUIIdentifier",
    "DisconnectWidgetUIIdentifier",
    "DisposingGameUIIdentifier",
    "GameExitDialogWindowUIIdentifier",
    "KeyBindingsUIIdentifier",
    "SettingsUIIdentifier",
    "SorryErrorWindow"
)]
// The main menu.
[Identifiers(
    "ClanAnnouncementWindowUIIdentifier",
    "ClanCreateOrUpdateWindowUIIdentifier",
    "ClanInfoWindowUIIdentifier",
    "ClanInviteWindowUIIdentifier",
    "ClanLeaderLeaveWindowUIIdentifier",
    "ClanMemberLeaveWindowUIIdentifier",
    "ClanMemberRolesWindowUIIdentifier",
    "ClanScreenUIIdentifier",
    "CollectionCardsWidgetUIIdentifier",
    "CollectionTrophyRoadScreenUIIdentifier",
    "CustomizeScreenUIIdentifier",
    "CustomizeSelectSkinUI",
    "EnterCharacterNameUIIdentifier",
    "InvitationDialogUIIdentifier",
    "InvitationWindowUIIdentifier",
    "LeagueRewardLegendaryWindowUIIdentifier",
    "LeagueRewardWindowUIIdentifier",
    "LeagueWindowUIIdentifier",
    "LobbyUIIdentifier",
    "ShopPopUpPackUIIdentifier",
    "ShopUIIdentifier",
    "UserMainScreenUIIdentifier"
)]
// A battle.
[Identifiers(
    "BeforeStartTimerUIIdentifier",
    "BuildConstructionUIIdentifier",
    "BuildDestructionUIIdentifier",
    "BuildingUpgradeWidgetUIIdentifier",
    "CatapultUIIdentifier",
    "ChangeResourceUIIdentifier",
    "CharacterCargoWidgetUIIdentifier",
    "ChoiceHeroesWindowUIIdentifier",
    "CostUIIdentifier",
    "DeathWindowUIIdentifier",
    "EmojiPanelUIIdentifier",
    "EntityWidgetUIIdentifier",
    "InputActionsUIIdentifier",
    "InputControlsUIIdentifier",
    "InputMoveUIIdentifier",
    "MainUIIdentifier",
    "NotificationBigUIIdentifier",
    "NotificationUIIdentifier",
    "ObserverUIIdentifier",
    "SelectClassUIIdentifier",
    "TutorialPointnerArrowUIIdentifier"
)]
public sealed partial class UIIdentifier : IdentifierContainer;
