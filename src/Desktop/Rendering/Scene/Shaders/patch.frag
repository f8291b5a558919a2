in vec2 place;
in vec4 tint;
uniform sampler2D atlas;
out vec4 pixel;

void main() { pixel = texture(atlas, place) * tint; }
