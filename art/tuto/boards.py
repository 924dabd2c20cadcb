"""The boards that stories hold up, named as in ETutoEventGrp."""
from cards import YELLOW, Board


def tuto_speed():
    return (Board('自分より早い敵は手ごわい').picture('monster/skeleton', 85, 170, 125, '早さ 40')
            .picture('monster/bandit_shadow', 395, 170, 125, '早さ 55', facing_left=True)
            .text('与えるダメージ', 240, 96).text('２/３', 240, 126, 28, '#9fd0ff').arrow(180, 148, 300, 148, '#9fd0ff')
            .arrow(310, 204, 170, 204, '#ff8f9c').text('受けるダメージ', 240, 244).text('1.5倍', 240, 276, 28, '#ff8f9c'))


def tuto_komei():
    return (Board('コーメイの杖で仲間が増える').screen('artifact_list', (20, 475, 980, 235), 68, 430)
            .monsters('goblin skeleton', 24, 200, 84, 66).arrow(186, 246, 236, 246)
            .monsters('goblin skeleton mini_dragon', 240, 200, 84, 66))


def tuto_sukumi():
    return (Board('属性の三すくみ').picture('icon/attribute/fire', 240, 104, 76).text('火', 300, 98, 26)
            .picture('icon/attribute/wind', 350, 250, 76).text('風', 412, 260, 26)
            .picture('icon/attribute/water', 130, 250, 76).text('水', 68, 260, 26)
            .arrow(272, 144, 322, 210).arrow(300, 256, 180, 256).arrow(158, 210, 208, 144)
            .text('強い', 336, 168, fill=YELLOW).text('強い', 240, 292, fill=YELLOW).text('強い', 144, 168, fill=YELLOW))


def tuto_shieldEne():
    return (Board('盾には魔法').picture('monster/skeleton', 80, 116, 104).picture('monster/sorcerer', 80, 240, 104)
            .picture('monster/garrison_shield', 385, 180, 160, facing_left=True)
            .text('物理は効きにくい', 226, 104).arrow(150, 128, 300, 146, '#b8b8c8')
            .arrow(150, 240, 300, 220).text('魔法が効く！', 226, 280, 22, YELLOW))


def tuto_stamina():
    board = Board('スタミナが減ると弱くなる')
    for step, (x, caption) in enumerate(((95, '元気'), (240, 'つかれた'), (385, 'へろへろ'))):
        size = 124 - 24 * step
        board.picture('monster/goblin', x, 196 - size / 2, size).picture(f'icon/status/stamina{step}', x, 234, 56, caption)
    return board.arrow(140, 234, 196, 234).arrow(285, 234, 341, 234)


BOARDS = (tuto_speed, tuto_komei, tuto_sukumi, tuto_shieldEne, tuto_stamina)
