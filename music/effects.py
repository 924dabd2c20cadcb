"""A recipe for each member of SE_TYPE, grouped by how loud it is played."""

from band import CRASH, SNARE
from synth import (HELD, RISING, SWELL, blast, bubble, crackle, crowd, drum, footstep, metal, noise, reed, repeat, saw, scatter,
                   thump, tinkle, tone, tune, voice, whoosh)

BUTTONS = {
    "OK": lambda: tone(880, 0.09) + tone(1319, 0.2).at(0.05) + tone(2638, 0.08).at(0.05) * 0.15,
    "Tab": lambda: tone((900, 1050, 1050), 0.08) + noise(3000, 0.015) * 0.3,
    "OK_Heavy": lambda: thump(130, 0.15) * 0.6 + tone(587, 0.2, wave=reed) + (tone(880, 0.4) + tone(1175, 0.4)).at(0.07) * 0.6,
    "Cancel": lambda: tone(740, 0.09) + tone(494, 0.18).at(0.06),
    "Error": lambda: repeat(2, 0.13, lambda: tone(196, 0.1, HELD, reed) + tone(208, 0.1, HELD, reed) * 0.5),
    "Chara_OK": lambda: tone((520, 990, 1040), 0.1) + tone(1568, 0.2).at(0.07) * 0.6,
    "MiniBtn_OK": lambda: tone((1400, 1568, 1568), 0.07),
    "Scene_OK": lambda: tone(587, 0.15) + tone(880, 0.15).at(0.05) + tone(1480, 0.25).at(0.1).echoing(),
    "page": lambda: noise((1800, 4500), 0.18, SWELL) + noise(2500, 0.08).at(0.15) * 0.8,
}

ORDINARY = {
    "Title": lambda: tune("celesta harp", 0.07, "A d e ^f [ad']6"),
    "titlecall": lambda: tune("oohs celesta", 0.17, "A2 d e [d^f]2 [d^fa]5"),
    "Heal": lambda: tune("harp celesta", 0.07, "F A c f a c'4"),
    "ItemGet": lambda: tune("glock marimba", 0.07, "g c' e' g'3"),
    "Discard": lambda: whoosh((2500, 500), 0.22) + thump(120, 0.16).at(0.17) * 0.6,
    "TreasureOn": lambda: thump(150, 0.12) + voice((70, 120), 0.22, (700, 1200)) * 0.3 + tune("celesta", 0.06, "e ^g b e'4").at(0.2),
    "Sacrifice": lambda: tune("celesta oohs", 0.11, "b g e B4") + whoosh((3000, 500), 0.9) * 0.3,
    "Gacha_drop": lambda: tone((1800, 700), 0.12) * 0.5 + metal(1320, 0.4).at(0.09) + thump(160, 0.12).at(0.09) * 0.5,
    "BattleLose": lambda: tune("oboe strings", 0.25, "[Ec] [DB] [CA] [B,^G]2 [A,EA]4"),
    "Btl_sword": lambda: noise((6000, 2500, 1200), 0.2, sharpness=2) + metal(2100, 0.2).at(0.02) * 0.5 + thump(140, 0.1) * 0.4,
    "Btl_punch": lambda: thump(105, 0.2) + noise(1400, 0.07),
    "Btl_magic": lambda: tone((500, 1900, 700), 0.35).fluttering(38) * 0.6 + noise((1200, 5000), 0.35, sharpness=3),
    "Btl_heal": lambda: tune("celesta", 0.05, "g b d' g'3") + whoosh((3000, 7000), 0.4) * 0.15,
    "Run": lambda: repeat(7, 0.13, lambda: footstep(1100)) * (1, 0.9, 0.3),
    "runMany": lambda: repeat(4, 0.047, lambda: repeat(11, 0.16, lambda: footstep(700))) * HELD + noise(160, 1.9, SWELL, low=True),
    "asphalt_walk": lambda: repeat(4, 0.48, lambda: footstep(2000).echoing(0.06, 0.2)),
    "SkillGet": lambda: tune("glock harp", 0.07, "d g b a d' [bg']5"),
    "Stamp": lambda: thump(125, 0.22) + noise(900, 0.05, sharpness=3),
    "Guitar": lambda: tune("steelguitar", 0.03, "E, B, E ^G B e8") + tune("steelguitar", 0.03, "A, E A ^c e a36").at(0.36),
    "curtain": lambda: noise((1500, 3800, 2500), 0.6, SWELL).fluttering(26, 0.4) + tinkle(8, 0.45) * 0.2,
    "choke": lambda: voice((170, 130, 80), 0.28, (550, 350), 2).fluttering(28) + thump(80, 0.25) * 0.7,
    "cat": lambda: voice((520, 760, 800, 700, 480), 0.7, (500, 1200, 1400, 1000, 600), 0.2),
    "syakin": lambda: noise((3000, 9000), 0.12, RISING, 3) * 0.6 + metal(2700, 0.9).at(0.1),
    "down": lambda: thump(75, 0.35) + thump(95, 0.2).at(0.17) * 0.5 + noise(800, 0.35) * 0.4,
    "chime": lambda: tune("bells", 0.4, "e c G c3"),
    "kirakira": lambda: tune("glock celesta", 0.055, "e' b g' d' a' e' b' g' e''3"),
    "sceneChange": lambda: whoosh((400, 3500, 1200), 0.6) * 0.7 + tune("harp", 0.05, "G A d e a3").at(0.1),
    "chanchan": lambda: tune("xylophone pizzicato mutedtrumpet", 0.14, "[FBg] z [Ecc']"),
    "doorOpen": lambda: crackle(3, 0.06) + voice((45, 90, 70, 150), 0.7, (800, 1300)).at(0.1) * 0.5 + thump(90, 0.2).at(0.8) * 0.6,
    "register": lambda: crackle(7, 0.14) + thump(140, 0.1) * 0.5 + metal(2093, 1.1).at(0.16),
    "shutter": lambda: noise(3500, 0.04, sharpness=2) + noise(1500, 0.07, SWELL) * 0.2 + noise(2300, 0.06, sharpness=2).at(0.09),
    "harp": lambda: tune("harp", 0.055, "C E G A c d e g a c' d' e' g'8"),
    "money": lambda: metal(2500, 0.25) * 0.6 + tinkle(10, 0.35),
    "inWater": lambda: noise((2500, 900, 400), 0.7) + tone((150, 420), 0.15) * 0.6 + scatter(18, 0.9, bubble).at(0.1) * (0.6, 0.2),
    "anxiety": lambda: tune("tremolo", 0.5, "[B,,F,Bc]4") * (0.5, 1, 1, 0.5) + repeat(2, 0.9, lambda: thump(55, 0.25).echoing(0.2)) * 0.4,
    "magicstick": lambda: tone((900, 3000), 0.22, SWELL).fluttering(30) * 0.3 + tune("glock", 0.05, "a ^c' e' a'4").at(0.12),
    "fire": lambda: noise((300, 1600, 700, 350), 0.9, SWELL, low=True) + crackle(14, 0.8) * 0.3,
    "spell": lambda: tune("vibes oohs", 0.09, "D ^G c e ^f ^a5") + whoosh((600, 5000), 1.1).fluttering(12) * 0.3,
    "warp": lambda: (tone((200, 500, 1300, 3000), 0.7, SWELL) + tone((305, 740, 2000, 4400), 0.7, SWELL) * 0.5).fluttering(22).echoing(),
    "hyunDrop": lambda: tone((2300, 1900, 1300, 450), 0.8, HELD),
    "applause": lambda: tune("applause", 1, "C3") + crackle(160, 3, 900, 2400) * (0.8, 0.6, 0.5, 0),
    "mine_wall": lambda: metal(1150, 0.3) + thump(150, 0.08) * 0.5,
    "mine_dig": lambda: noise((1500, 500), 0.2) + thump(100, 0.14) * 0.6 + crackle(8, 0.2, 600, 2500) * 0.4,
}

GRAND = {
    "Summon": lambda: whoosh((300, 1500, 6000), 1) * 0.4 + tune("harp celesta", 0.08, "D A d e ^f a d' e' [a^f']6"),
    "Summon_BIG": lambda: (noise((200, 900, 7000), 0.9, RISING, 2) * 0.5 + tune("harp", 0.09, "D, A, D E ^F A d e ^f a") * 0.6
                           + (tune("choir brass glock", 1.2, "[DAd^fa]") + drum(CRASH) * 0.4 + thump(60, 0.6) * 0.5).at(0.9)),
    "NewChara": lambda: tune("trumpet glock strings", 0.11, "A d e [d^f]2 [eg] [d^fa]7"),
    "BattleWin": lambda: tune("trumpet strings", 0.11, "[EG] [Gc] [ce] [cf]2 [Ac] [Bd]2 [G,Bg] [Cceg]7") + drum(CRASH).at(1.1) * 0.3,
    "fanfare": lambda: tune("trumpet horn", 0.12, "F2 _B d [_Bf]3 [G_e] [Bg]2 [ca]2 [_B,df_b]9") + drum(CRASH).at(1.44) * 0.35,
    "charaIntroduce": lambda: whoosh((600, 5000), 0.25) * 0.5 + tune("brass glock", 0.1, "[CFA] z [DGB] [EA^ce]5").at(0.15),
    "sword_kill": lambda: whoosh((1500, 7000), 0.14) + (noise((5000, 700), 0.5) + thump(70, 0.4) + metal(1700, 0.7) * 0.6).at(0.1),
    "swordHit": lambda: metal(1480, 0.8) + metal(1930, 0.5) * 0.7 + thump(170, 0.07) * 0.4,
    "big_explosion": lambda: blast(3) + blast(1.6).at(0.22) * 0.6 + crackle(40, 2, 400, 2000) * (0.3, 0),
    "dragonVoice": lambda: voice((70, 135, 125, 100, 55), 2, (350, 800, 700, 300), 4).fluttering(31, 0.6).echoing() + noise(250, 2, SWELL),
    "shock": lambda: tune("piano hit", 0.9, "[C,,C,^F,C^c]"),
    "horrorTitle": lambda: tune("organ tremolo", 0.3, "[^c'd'] [^ga] [D,,D,^G,_Ed]6") + blast(2).at(0.6) * 0.4,
    "destiny": lambda: tune("piano strings timpani", 0.3, "[D,,D,A,F]2 [^C,,^C,A,E] [_B,,,_B,,G,D]6"),
    "breakRock": lambda: blast(0.8) + crackle(36, 0.7, 400, 2800) * (1, 0.5, 0.1),
    "drum": lambda: tune("taiko", 0.6, "C,") + thump(65, 0.5) * 0.4,
    "drum3": lambda: tune("taiko", 0.24, "C, C, G,,3") + repeat(3, 0.24, lambda: thump(70, 0.3)) * 0.4 + drum(SNARE).at(0.48) * 0.3,
    "cheers": lambda: crowd(18, 2.6, 240, 520) + tone((1800, 2700, 2600, 2000), 0.5, SWELL).at(0.5) * 0.12 + crackle(90, 2.4) * (0.3, 0.1),
    "coliseum_voice": lambda: crowd(26, 4, 130, 380).echoing(0.17, 0.5),
    "warcry": lambda: crowd(18, 2.2, 110, 220).echoing(),
    "beam": lambda: tone((2600, 700, 500, 450, 200), 1.1, HELD, saw).filtered(3000, low=True).fluttering(45) + noise(2500, 1.1, HELD) * 0.5,
    "glass": lambda: noise(5500, 0.25) + metal(2300, 0.3) + tinkle(34, 0.7, 2200, 5200),
}

LOOPS = {
    "rain": lambda: (noise(3200, 6.5, 1, 0.5) + noise(500, 6.5, 0.5, low=True) + crackle(420, 6.5) * 0.8).looped(6),
    "quake": lambda: (noise(110, 4.5, 1, low=True).fluttering(7, 0.4) + crackle(70, 4.5, 150, 700) * 0.25).looped(4),
    "burning": lambda: (noise((420, 650, 380, 700, 420), 4.5, 0.6, low=True) + crackle(80, 4.5)).looped(4),
}

# Name: recipe, and the level of its loudest tenth of a second in decibels.
EFFECTS = {name: (recipe, level) for group, level in ((BUTTONS, -23), (ORDINARY, -19), (GRAND, -15), (LOOPS, -22))
           for name, recipe in group.items()}
