// One row of the settings panel: its name (the control's object), the table keys of what it is called and of one
// line on what it does, and
// the control that sets it: a volume slider, a key button, an on/off switch or a button that steps through choices.
namespace Quillbit.Content
{
    public sealed class SettingsRow
    {
        public enum Kind { Volume, Key, Switch, Choice }

        public readonly string name, caption, description;
        public readonly Kind control;
        public readonly BoundAction action;
        public readonly SwitchSetting setting;
        public readonly ChoiceSetting choiceSetting;

        SettingsRow(string name, string caption, string description, Kind control,
            BoundAction action = default, SwitchSetting setting = default, ChoiceSetting choiceSetting = default)
        {
            this.name = name;
            this.caption = caption;
            this.description = description;
            this.control = control;
            this.action = action;
            this.setting = setting;
            this.choiceSetting = choiceSetting;
        }

        /// The effects volume when music is false, else the music volume.
        public bool music => name == SettingsRows.MusicRow;

        public static SettingsRow Volume(string name, string caption, string description) =>
            new(name, caption, description, Kind.Volume);

        public static SettingsRow Key(string name, string caption, string description, BoundAction action) =>
            new(name, caption, description, Kind.Key, action: action);

        public static SettingsRow Switch(string name, string caption, string description, SwitchSetting setting) =>
            new(name, caption, description, Kind.Switch, setting: setting);

        public static SettingsRow Choice(string name, string caption, string description, ChoiceSetting choice) =>
            new(name, caption, description, Kind.Choice, choiceSetting: choice);
    }
}
