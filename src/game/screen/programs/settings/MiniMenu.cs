/// <summary>
/// A settings menu as data: pages, each a button on the left and a window of controls on the right. Every control
/// names the method that its listener is sent with the new value; a page may name one to send when it is opened.
/// </summary>
public sealed class MiniMenu : IAsset
{
    public enum SettingsType
    {
        Slider = 0,
        Checkbox = 1,

        /// <summary>Only its title.</summary>
        Dropdown = 2,

        /// <summary>Its title and paragraphs of text.</summary>
        Info = 3,

        /// <summary>Gets no control.</summary>
        Input = 4,
    }

    public sealed class Page
    {
        /// <summary>The page button's label and the window's title.</summary>
        public string title = "";

        /// <summary>Sent to the listener, without a value, when the page button is pressed; empty for none.</summary>
        public string onClick = "";

        /// <summary>The controls; a page without any is only an action.</summary>
        public List<Settings> settings = [];
    }

    public sealed class Settings
    {
        public string title = "";

        public SettingsType type;

        /// <summary>A slider's names for its values, or an info entry's paragraphs.</summary>
        public string[] content = [];

        /// <summary>Sent to the listener with the new value.</summary>
        public string callBack = "";
    }

    public string title = "";

    /// <summary>Kept with the menu; the program does not read it.</summary>
    public string versionNumber = "";

    public List<Page> pages = [];
}
