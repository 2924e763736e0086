namespace Vornwise.Shell.Kit;

/// <summary>The white symbols of buttons, 96 units across. A round button is named after its icon: "home", "pause".</summary>
public static class Icons
{
    public static Sprite Home => "Common/icons#home";
    public static Sprite Pause => "Common/icons#pause";
    public static Sprite Play => "Common/icons#play";
    public static Sprite Again => "Common/icons#again";
    public static Sprite Next => "Common/icons#next";
    public static Sprite Back => "Common/icons#back";
    public static Sprite Refresh => "Common/icons#refresh";
    public static Sprite Close => "Common/icons#close";
    public static Sprite Settings => "Common/icons#settings";
    public static Sprite Exit => "Common/icons#exit";
    public static Sprite Grid => "Common/icons#grid";
    public static Sprite Lock => "Common/icons#lock";
    public static Sprite Tick => "Common/icons#tick";
    public static Sprite Cross => "Common/icons#cross";
    public static Sprite Help => "Common/icons#help";
    public static Sprite Backspace => "Common/icons#backspace";
    public static Sprite Music => "Common/icons#music";
    public static Sprite Effects => "Common/icons#effects";
    public static Sprite Enlarge => "Common/icons#enlarge";

    /// <summary>A chevron pointing down: there is more below.</summary>
    public static Sprite More => "Common/icons#more";
}
