"""The tutorial's full pages, named as in TUTO_PICTURE. Areas are in the coordinates of the screen that they ring."""
from cards import CRIMSON, YELLOW, Page
from magazine.kit import SOUL, box, rays

BLUE = '#2e4fa3'


def tuto1_itemworld():
    return (Page('灯核の儀', '[器]を選んで[「灯核する」]を押すと、', 'その器の中のダンジョン、', '[灯核界]へ出発しますぞ。')
            .screen('forge_seed', (0, 640, 1080, 1070), 170)
            .point((670, 805, 314, 235), '① 器を選ぶ', -340, 0).point((295, 1555, 495, 135), '② 灯核する', 0, -190))


def tuto2_itemworld():
    page = (Page('深く進むほど強くなる', '灯核界は、勝つたびに次の層へ。', '[深い層]まで進むほど、', '[高いＬＶ]の従魔が生まれますぞ！')
            .screen('battle_dungeon', (0, 0, 1080, 560), 160).point((445, 112, 190, 70), 'いまの層', 0, 160).tray(60, 650, 880, 410))
    for x, size, level in ((200, 140, 3), (480, 200, 10), (780, 260, 30)):
        page.picture('monster/mini_dragon', x, 970 - size / 2, size).text(f'ＬＶ{level}', x, 985 - size, 40, YELLOW)
        page.tag(f'第{level}層まで', x, 1010, BLUE)
    return page.arrow(290, 890, 370, 890).arrow(580, 890, 655, 890)


def tuto3_sacriface():
    return (Page('生贄とソウル', '出番のなくなった従魔を[生贄]にすると、', '魂はランタンへ帰り、', '[ソウル]を残してくれますぞ。')
            .tray(60, 160, 880, 370).picture('monster/goblin', 210, 320, 230, '従魔').arrow(335, 330, 415, 330)
            .picture('icon/menu/sacrifice', 505, 345, 170, '生贄').arrow(600, 330, 680, 330).picture('icon/item/soul', 790, 330, 200, 'ソウル')
            .screen('chara_menu', (0, 1290, 1080, 610), 560).point((720, 1520, 320, 125), '従魔を選んで「生贄」', -130, -160))


def tuto4_sacriface():
    return (Page('ソウルの使いみち', 'ソウルで[アーティファクト]を強化！', '編成できる数やＬＶの上限が増え、', '[軍団全体]が強くなりますぞ！')
            .screen('artifact_list', (0, 350, 1080, 600), 160).point((700, 490, 290, 210), 'ソウルと素材で強化', -120, 230)
            .screen('artifact_list', (0, 1700, 1080, 210), 870).point((542, 1715, 175, 175), '「秘宝」から', 0, -190))


def tuto5_home():
    page = Page('軍団の育てかた', '[メインストーリー]で勝てなくなったら、', '灯核・生贄・強化をひとめぐり。', 'それから、もう一度挑みましょう！').tray(60, 160, 880, 900)
    steps = (('battle', 500, 290, 'ストーリーを進める'), ('forge', 790, 580, '灯核で生む'), ('sacrifice', 500, 870, '生贄でソウルに'),
             ('artifact', 210, 580, '秘宝を強化'))
    for icon, x, y, caption in steps:
        page.picture(f'icon/menu/{icon}', x, y, 190, caption)
    return (page.arrow(670, 340, 770, 460).arrow(770, 760, 660, 870).arrow(340, 870, 230, 760).arrow(230, 460, 330, 340)
            .medallion('velmiora', 500, 610, 115))


def tuto6_gacha():
    return (Page('器を召喚しよう', '新しい[器]は[召喚]で手に入ります。', '通常召喚はゴールドで。左右の矢印で、', '[魔法石]を使う召喚も選べますぞ！')
            .screen('summon_normal', (0, 600, 1080, 1300), 160, 750)
            .point((35, 1335, 670, 170), 'ゴールドで召喚', 0, -170).point((722, 1715, 175, 175), '「召喚」から', -300, 0))


def tuto7_resetmarathion():
    page = Page('やり直しは不要ですぞ', '最初に何が出ても、だいじょうぶ。', '器は[遊ぶうちに集まります]し、', '[星１の従魔]にも得意な役目がありますぞ。')
    page.tray(60, 160, 880, 900)
    for y, stars, names in ((310, 1, 'goblin skeleton red_mush'), (610, 2, 'fox_archer gryphon lizardman'), (910, 3, 'unicorn arachne phoenix')):
        for i in range(stars):
            page.picture('icon/mark/star', 175 + (i - (stars - 1) / 2) * 62, y, 66)
        page.monsters(names, 290, y - 110, 210, 212)
    return page


def trial1_hint():
    return (Page('迷ったときは', 'ホームの[ミッション]が、', '次にすることを教えてくれます。', '達成したら、報酬をお忘れなく！')
            .screen('home_early', (0, 820, 1080, 1080), 170).point((215, 1572, 850, 120), '次の目標はここ', -210, -190))


def trial2_gacha():
    return (Page('魔法石で召喚', '召喚の画面は[左右の矢印]で切りかえ。', '[魔法石]を使う召喚では、', '星の多い器をねらえますぞ！')
            .screen('summon_normal', (0, 60, 1080, 1090), 170)
            .point((735, 75, 335, 85), '魔法石', 0, 210).point((1005, 745, 75, 105), '次の召喚へ', -230, 0))


def tuto8_skill():
    return (Page('スキル① 経験値', 'スキルの[経験値（exp）]は軍団の共有。', '従魔を[生贄]や[転生]に出すと、', 'その子のスキルの経験値がたまります。')
            .screen('sacrifice', (50, 420, 980, 660), 160, 800).point((105, 800, 870, 250))
            .screen('skill_equip', (50, 950, 980, 280), 830, 800).arrow(500, 690, 500, 835).tag('ここにたまる', 690, 765))


def tuto9_skill2():
    return (Page('スキル② 強化', 'スキルを選んで[「強化」]を押すと、', 'たまった経験値を使って、', '[スキルのレベル]を上げられます。')
            .screen('skill_equip', (0, 660, 1080, 1050), 170)
            .point((98, 968, 298, 128), '① スキルを選ぶ', 380, 0).point((692, 1548, 315, 120), '② 強化', 0, -180))


def tuto10_skill3():
    return (Page('スキル③ 付けたす', '[空いている枠]には、経験値のある', 'スキルを[新しく付けられます]。', '条件はスキルごとに違いますぞ。')
            .screen('skill_equip', (0, 150, 1080, 520), 160).point((740, 440, 320, 72), '空いている枠', -340, 0)
            .screen('skill_equip', (0, 950, 1080, 520), 630).point((98, 1212, 298, 122), '付けたいスキルを選ぶ', 400, 0))


def tuto11_Reincarnation():
    return (Page('転生① 器にもどす', '[転生]した従魔は[器]にもどります。', '前より深くまで灯核すれば、', '[もっと高いＬＶ]で生まれ直しますぞ！')
            .tray(60, 160, 880, 900).picture('monster/mini_dragon', 250, 340, 220, 'ＬＶ10')
            .arrow(400, 350, 620, 350).tag('転生', 500, 270).picture('icon/soulstone/star2', 760, 340, 220, '器')
            .arrow(740, 540, 640, 670).tag('もう一度 灯核', 780, 720, BLUE)
            .picture('monster/mini_dragon', 450, 790, 360).text('ＬＶ30', 450, 1025, 56, YELLOW))


def tuto12_Reincarnation2():
    return (Page('転生② むだにならない', '転生しても[ソウル]が手に入り、', '[スキルの経験値]ももどってきます。', '好きな子を、何度でも育てましょう。')
            .screen('reincarnation', (50, 420, 980, 1020), 160, 860)
            .point((105, 800, 870, 250)).point((115, 1150, 420, 145), '毎日３回まで無料', 420, -10))


def tuto13_guerrilla():
    return (Page('時の扉', '時の扉は[１日に３回]、光が灯ります。', '中では小さな事件とごほうびが。', '光っていたら、のぞいてみましょう！')
            .screen('home_early', (0, 880, 260, 420), 180, 420, -225).point((22, 1005, 212, 265), '光っていれば入れる', 0, 400)
            .screen('home', (0, 880, 260, 420), 180, 420, 225).point((15, 895, 220, 85)).tag('次に開くまでの時間', 725, 993, BLUE))


def tuto14_speed():
    page = Page('早い敵に注意！', '自分より[早さ]が高い敵が相手だと、', '与えるダメージは減り、', '受けるダメージは増えてしまいます。')
    for top, verdict, reach in ((160, '与えるダメージ ２/３', (400, 600)), (620, '受けるダメージ 1.5倍', (620, 380))):
        page.tray(60, top, 880, 440).picture('monster/skeleton', 230, top + 230, 250, '早さ 40')
        page.picture('monster/bandit_shadow', 770, top + 230, 250, '早さ 55', facing_left=True)
        page.arrow(reach[0], top + 250, reach[1], top + 250).tag(verdict, 500, top + 60, BLUE if top == 160 else CRIMSON)
    return page


def tuto15_speed2():
    return (Page('早さをくらべよう', '戦う前に、[敵の早さ]を確かめましょう。', '[同じか、それ以上]なら不利はなし。', 'ＬＶやスキルで早さを上げられますぞ。')
            .screen('prebattle_story', (0, 160, 1080, 440), 180).point((200, 498, 165, 62), '敵の早さ', 60, -170)
            .screen('chara_menu', (0, 160, 1080, 520), 600).point((415, 455, 320, 68), '従魔の早さ', 0, 130))


def tuto16_shieldenemy():
    page = Page('盾には魔法！', '[盾]を持った敵は守りが固く、', '剣や斧では、なかなか倒せません。', '[魔力]で戦う従魔を連れていきましょう。')
    for top, hero, blow, verdict, colour in ((160, 'skeleton', 'atk', '物理攻撃は効きにくい', BLUE), (620, 'sorcerer', 'magic', '魔法がよく効く！', CRIMSON)):
        page.tray(60, top, 880, 440).picture(f'monster/{hero}', 230, top + 260, 270)
        page.picture('monster/garrison_shield', 770, top + 260, 270, facing_left=True).picture(f'icon/menu/{blow}', 500, top + 210, 120)
        page.arrow(400, top + 320, 610, top + 320).tag(verdict, 500, top + 60, colour)
    return page


def tuto17_treasure():
    return (Page('宝箱の開けかた', '台に置いた宝箱は、[時間]で開きます。', '[鍵]を使えば、待たずにすぐ。', '秘宝の強化に使う素材が出ますぞ。')
            .screen('treasure', (0, 470, 1080, 1290), 160, 750)
            .point((40, 1335, 670, 310), '① 選んで置く', 400, -10).point((42, 965, 300, 130), '② 待って開ける', 20, 190)
            .point((388, 1032, 305, 125), '鍵ならすぐ', 240, -130))


def tuto18_tower():
    return (Page('夢銘塔vevozazi', '１階ずつ勝ちぬいて、[100階]をめざす塔。', '登った高さに応じて[報酬]がもらえます。', '挑戦は[月ごと]に新しくなりますぞ。')
            .screen('tower', (0, 620, 1080, 1080), 170).point((30, 1480, 200, 185), '到達報酬', 60, -210).point((265, 1470, 550, 170)))


def _costume(title, portrait, background):
    page = Page(title).paste(f'bg/{background}', 44, 150, 912, (240, 200, 1140, 1500))
    page.add(f'<clipPath id="stage">{box(44, 150, 912, 1200, "#000")}</clipPath>'
             f'<g clip-path="url(#stage)" opacity=".22">{rays(500, 620, 1100, SOUL)}</g>')
    for x, y, size in ((140, 300, 110), (860, 420, 130), (150, 1040, 90), (850, 1120, 100)):
        page.picture('icon/menu/sparkle', x, y, size)
    return page.person(portrait, 500, 320, .94, 'laugh').add(box(44, 150, 912, 1200, 'none', YELLOW, 6, 6))


def tuto19_velmHappy():
    return _costume('祝祭の衣装', 'velmiora_happy', 'Ajito')


def tuto20_velmAnniv():
    return _costume('記念日の衣装', 'velmiora_anniv', 'Ajito')


def tuto21_velmHalloween():
    return _costume('ハロウィンの衣装', 'velmiora_haro', 'night')


PAGES = (tuto1_itemworld, tuto2_itemworld, tuto3_sacriface, tuto4_sacriface, tuto5_home, tuto6_gacha, tuto7_resetmarathion,
         trial1_hint, trial2_gacha, tuto8_skill, tuto9_skill2, tuto10_skill3, tuto11_Reincarnation, tuto12_Reincarnation2,
         tuto13_guerrilla, tuto14_speed, tuto15_speed2, tuto16_shieldenemy, tuto17_treasure, tuto18_tower, tuto19_velmHappy,
         tuto20_velmAnniv, tuto21_velmHalloween)
