#:project ../content/Saucer.Content.csproj
#:project ../engine/desktop/Mirvo.Engine.Desktop.csproj
#:property PublishAot=false
#:property KeepsLockFileApart=true

// Paints the game's icon, as the window shows it, into Saucer.ico beside this file, which the Windows executable carries,
// and into Saucer.icns, which the macOS app carries.
// Run it whenever the icon changes: dotnet run app/make-icon.cs
using System.IO;
using Mirvo.Engine.Desktop;
using Saucer.Content;

string folder = (string)AppContext.GetData("EntryPointFileDirectoryPath")!;
File.WriteAllBytes(Path.Combine(folder, "Saucer.ico"), IconFile.Of(AppIcon.Sprite));
File.WriteAllBytes(Path.Combine(folder, "Saucer.icns"), IcnsFile.Of(AppIcon.Sprite));
