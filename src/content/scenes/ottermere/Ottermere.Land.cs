using quenlowDrive.Content.Scenes.Kit;

namespace quenlowDrive.Content.Scenes;

public static partial class Ottermere
{
    static void Land(Region region)
    {
        // Gullhaven's shore shelf, the harbour street a few metres above the ice, and the breakwater out to the lighthouse.
        region.Height(-220, -150, 27).Height(-120, -152, 26).Height(-20, -152, 26).Height(60, -152, 26).Height(120, -150, 26)
            .Height(-200, -190, 27).Height(-120, -175, 26).Height(60, -175, 26).Height(-180, -124, 24).Height(-60, -126, 24.5f)
            .Height(60, -126, 24.5f).Height(140, -80, 24).Height(140, -100, 24.5f);

        // The birch slope up to the Lake Tunnel in the south-west, and the low hills behind the harbour.
        region.Height(-280, -190, 29).Height(-340, -260, 32).Height(-420, -350, 35).Height(-460, -420, 36)
            .Height(-100, -260, 34).Height(100, -260, 34).Height(0, -380, 44).Height(260, -300, 40).Height(-250, -330, 40);
        region.Ridge((-500, -470, 70), (-490, -380, 62), (-480, -250, 50), (-480, -60, 46));
        region.Ridge((-300, -490, 60), (0, -490, 56), (300, -490, 55), (490, -460, 52));

        // The low east shore round to the spit, and the spit itself barely above the ice.
        region.Height(220, -138, 26).Height(320, -102, 26).Height(395, -40, 26).Height(430, 10, 26).Height(440, 60, 26)
            .Height(400, 58, 25).Height(330, 62, 25).Height(270, 72, 24.5f).Height(250, 80, 24.5f).Height(360, -180, 34)
            .Height(470, -120, 38).Height(480, 60, 34).Height(470, 160, 40).Height(440, 140, 30);

        // The north ridge, with the North Cut's hairpins on its south face above Hollin.
        region.Height(445, 250, 44).Height(400, 360, 58).Height(300, 430, 68).Height(160, 470, 70).Height(40, 482, 78)
            .Height(-60, 470, 82).Height(-150, 440, 72).Height(-100, 400, 62).Height(-130, 365, 52).Height(-150, 325, 44);
        region.Ridge((-480, 490, 90), (-200, 498, 96), (100, 498, 92), (400, 490, 80), (490, 380, 70), (495, 200, 50));

        // Hollin's hillside and the west shore, with the Otter Beck coming down to its inlet.
        region.Height(-300, 320, 42).Height(-240, 340, 45).Height(-200, 302, 40).Height(-350, 335, 44).Height(-300, 300, 41)
            .Height(-420, 400, 50).Height(-460, 450, 55).Height(-330, 270, 36).Height(-360, 210, 31).Height(-386, 150, 28)
            .Height(-384, 60, 27).Height(-366, 20, 27).Height(-340, -60, 27).Height(-286, -125, 27);
        region.Ridge((-490, 330, 70), (-480, 180, 54), (-490, 20, 48));
        region.Height(-460, 100, 30).Height(-440, 130, 34).Height(-440, 70, 33);

        // Gull Island's rocks and birches, the mast on its crown.
        region.Height(80, 245, 46).Height(30, 280, 38).Height(110, 190, 26).Height(60, 205, 36).Height(120, 240, 33)
            .Height(40, 240, 40).Height(80, 290, 34);

        // The lake bed, well under the ice.
        region.Height(0, 100, 8).Height(-150, 100, 8).Height(200, 100, 8).Height(250, 250, 8).Height(-100, 280, 9)
            .Height(-250, 20, 9).Height(60, 0, 9).Height(300, 200, 8).Height(150, 350, 8).Height(-20, 330, 9).Height(180, 200, 9);

        region.Lake("Ottermere", IceLevel, bed: 8,
            (-262, -100), (-120, -110), (0, -112), (122, -110), (132, -70), (148, -70), (160, -106), (240, -92), (330, -62),
            (385, -18), (400, 16), (370, 26), (300, 34), (255, 52), (240, 76), (258, 90), (320, 94), (405, 94), (422, 150),
            (412, 262), (360, 340), (250, 382), (120, 385), (10, 352), (-80, 296), (-140, 268), (-190, 248), (-250, 236),
            (-300, 226), (-340, 180), (-355, 130), (-362, 114), (-432, 112), (-434, 88), (-362, 86), (-346, 40), (-322, -20),
            (-300, -62))
            .Island((75, 240), 68);
    }
}
