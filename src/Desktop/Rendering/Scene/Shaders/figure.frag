in vec3 toEye, facing, albedo;
flat in int surface;
uniform vec3 rim;
uniform vec4 tint;
uniform float flash;
out vec4 pixel;

void main() {
  vec3 n = normalize(facing), v = normalize(toEye);

  // The light leans towards the eye, so that no face is ever wholly in shade.
  float lit = dot(n, normalize(sun + v * .55));
  vec3 c = albedo * (ambient(n) * 1.12 + key * (.68 * smoothstep(.12, .24, lit) + .3 * smoothstep(.62, .72, lit)));
  c += rim * smoothstep(.58, .8, 1. - dot(n, v)) * smoothstep(-.1, .5, n.y * .6 + n.x * .7);
  if (surface == METAL)
    c += .3 * smoothstep(.93, .95, dot(n, normalize(sun + v)));

  c = mix((surface == GLOW ? albedo : min(c, 1.)) * tint.rgb, vec3(1, .97, .9), flash);
  pixel = vec4(surface == INK ? albedo : c, 1) * tint.a;
}
