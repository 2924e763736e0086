namespace Vornwise.Framework.Event;

/// <summary>The event names of the framework and the shell, each with the arguments that it carries.</summary>
public static class PemriEventType
{
    public const string switchMusic = nameof(switchMusic); // bool isOn
    public const string switchEffect = nameof(switchEffect); // bool isOn
    public const string closeOther = nameof(closeOther); // the sender's SceneObject
    public const string recover = nameof(recover); // the sender's SceneObject
    public const string updateAuthor = nameof(updateAuthor);
    public const string OnClickSettingBtn = nameof(OnClickSettingBtn);
    public const string OnClickBackBtn = nameof(OnClickBackBtn); // the BaseUIView round the button
    public const string OnClickExitGameBtn = nameof(OnClickExitGameBtn);
    public const string ShowAlertMessage = nameof(ShowAlertMessage); // AlertMessage
    public const string ShowConfirmMessage = nameof(ShowConfirmMessage); // ConfirmMessage
    public const string SelectGame = nameof(SelectGame); // GameData
    public const string Rest = nameof(Rest); // bool: begins or ends
    public const string LoadSceneStart = nameof(LoadSceneStart);
    public const string LoadSceneProgress = nameof(LoadSceneProgress); // int, 0 to 100
    public const string LoadSceneEnd = nameof(LoadSceneEnd);
    public const string UnloadGame = nameof(UnloadGame);
    public const string UnloadGameStart = nameof(UnloadGameStart);
    public const string UnloadSceneProgress = nameof(UnloadSceneProgress);
    public const string UnloadGameEnd = nameof(UnloadGameEnd);
    public const string commonButton = nameof(commonButton); // CommonButtonType
    public const string showView = nameof(showView);
    public const string hideView = nameof(hideView);
    public const string changeScreen = nameof(changeScreen); // PemriOrientation, float width, float height
    public const string changeScene = nameof(changeScene); // string sceneName
}
